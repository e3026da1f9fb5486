namespace Glamoria.CopyMode;

/// <summary>The three groups the result list sorts the pairs into.</summary>
internal enum PairGroup
{
    Hair,
    Face,
    Accessories,
}

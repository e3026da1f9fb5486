namespace Glamoria.CopyMode;

/// <summary>How a pair of look values is compared: as whole texts, or as colours by their first six digits.</summary>
internal enum PairKind
{
    Text,
    Colour,
}

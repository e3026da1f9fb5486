namespace Glamoria.Art.Sounds;

/// <summary>The voices of the synthesiser.</summary>
internal enum Timbre
{
    Soft,
    Bell,
    Pluck,
    Pad,
    Click,
}

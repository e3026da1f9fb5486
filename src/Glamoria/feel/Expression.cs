namespace Glamoria.Feel;

/// <summary>A face the girl makes for a moment; none of them is part of her look.</summary>
public enum Expression
{
    Calm,
    Smile,
    BigSmile,
    Surprised,
    Giggle,
    Wince,
}

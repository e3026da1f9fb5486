namespace Glamoria.Art.Hair;

/// <summary>The seven style states of a hair lock, in the order the game numbers them.</summary>
internal enum HairStyle
{
    Straight = 0,
    SoftRolls = 1,
    DenseCurls = 2,
    BigCurls = 3,
    Layered = 4,
    Combed = 5,
    DeadStraight = 6,
}

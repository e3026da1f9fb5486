namespace Glamoria.CopyMode;

/// <summary>What the result list shows for a pair: the target's item, her skin, a colour, a style, a length or her fringe piece.</summary>
internal enum PairPicture
{
    Item,
    Skin,
    Colour,
    Style,
    Length,
    Fringe,
}

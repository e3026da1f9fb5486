namespace Glamoria.Tests.CopyMode;

/// <summary>The record every make-over starts from, whatever the one before left: skin 0, each lock plain in skin 0's hair colour, no items, lashes "0".</summary>
internal static class MakeoverReset
{
    /// <summary>Skin 0's hair colour in the real "MainScene", which the locks and the fringe start in.</summary>
    public const string RealSkinZeroHair = "8C5C3D";

    public static Dictionary<string, string> Record(string skinZeroHair) => new()
    {
        ["skinNumber"] = "0",
        ["CurrentBackHair_State"] = "0",
        ["CurrentBackHair_Step"] = "0",
        ["CurrentBackHair_Color"] = skinZeroHair,
        ["CurrentFront_Left_Step"] = "0",
        ["CurrentFront_Left_State"] = "0",
        ["CurrentFront_Left_Color"] = skinZeroHair,
        ["CurrentFront_Right_Color"] = skinZeroHair,
        ["CurrentFront_Right_State"] = "0",
        ["CurrentFront_Right_Step"] = "0",
        ["CurrentMain_Front_Left_Step"] = "0",
        ["CurrentMain_Front_Left_State"] = "0",
        ["CurrentMain_Front_Left_Color"] = skinZeroHair,
        ["CurrentMain_Front_Right_State"] = "0",
        ["CurrentMain_Front_Right_Step"] = "0",
        ["CurrentMain_Front_Right_Color"] = skinZeroHair,
        ["CurrentArtifical_Hair"] = "-1",
        ["Currentartifical_Hair_color"] = skinZeroHair,
        ["CurrentBlushOn"] = "-1",
        ["Currentlense"] = "-1",
        ["CurrentnecklaceName"] = "-1",
        ["CurrentdressName"] = "-1",
        ["CurrentlipsName"] = "-1",
        ["CurrentglassesName"] = "-1",
        ["CurrentearirngsName"] = "-1",
        ["CurrentcapsName"] = "-1",
        ["CurrenteyeBrowName"] = "-1",
        ["CurrenteyeShadeName"] = "-1",
        ["CurrenteyeLashesName"] = "0",
    };
}

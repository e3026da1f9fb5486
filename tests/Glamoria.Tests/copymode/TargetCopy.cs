using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Shell;

namespace Glamoria.Tests.CopyMode;

/// <summary>The look field each compared pair reads, and a look written straight into the record as a perfect copy of a target.</summary>
internal static class TargetCopy
{
    /// <summary>The current-look field of each pair, by pair number (1 to 29).</summary>
    public static readonly string[] Fields =
    [
        "", "CurrenteyeLashesName", "CurrenteyeBrowName", "Currentlense", "CurrentBlushOn", "CurrenteyeShadeName", "CurrentlipsName",
        "CurrentdressName", "CurrentglassesName", "CurrentnecklaceName", "skinNumber", "CurrentearirngsName", "CurrentcapsName",
        "CurrentBackHair_State", "CurrentBackHair_Step", "CurrentBackHair_Color", "CurrentFront_Left_Step", "CurrentFront_Left_State",
        "CurrentFront_Left_Color", "CurrentFront_Right_Color", "CurrentFront_Right_State", "CurrentFront_Right_Step",
        "CurrentMain_Front_Left_Step", "CurrentMain_Front_Left_State", "CurrentMain_Front_Left_Color", "CurrentMain_Front_Right_State",
        "CurrentMain_Front_Right_Step", "CurrentMain_Front_Right_Color", "CurrentArtifical_Hair", "Currentartifical_Hair_color",
    ];

    /// <summary>Writes every value a target has into the record, colours in the look's six digits; her "-1" locks are left as they are.</summary>
    public static void Write(GameManager manager, DollBaseClass d, Hairbaseclass h)
    {
        foreach (var pair in LookPairs.All)
        {
            var value = pair.Target(d, h)!;
            if (value == "-1" && !pair.NoneIsChoosable)
            {
                continue;
            }

            Set(manager, pair.Number, pair.Kind == PairKind.Colour ? value[..6] : value);
        }
    }

    public static void Set(GameManager manager, int pair, string value) => typeof(GameManager).GetField(Fields[pair])!.SetValue(manager, value);

    public static string Get(GameManager manager, int pair) => (string)typeof(GameManager).GetField(Fields[pair])!.GetValue(manager)!;
}

using Glamoria.Look;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// How <see cref="HairStage"/> lays things out: drawing depths that slot the hair and face pictures between
/// the girl's own layers, the tool tray's grid, and the pictures the face tools work on.
/// </summary>
public sealed record HairStageOptions
{
    /// <summary>Depth of the back hair, behind the girl's body.</summary>
    public int BackHairDepth { get; init; } = 10;

    /// <summary>Depth of the eye shade, between the head and the eyes.</summary>
    public int EyeShadeDepth { get; init; } = 45;

    /// <summary>Depth of the pictures the rub-on tools fade (lipstick and blush), over the face.</summary>
    public int FaceItemDepth { get; init; } = 55;

    /// <summary>Depth of the first front lock; the others follow front to back as 1, 2, 3 more.</summary>
    public int FrontHairDepth { get; init; } = 60;

    /// <summary>Depth of the tools, above everything on the girl.</summary>
    public int ToolDepth { get; init; } = 100;

    /// <summary>Drawing queue of the sparkle, above the ordinary widgets.</summary>
    public int SparkleQueue { get; init; } = 4000;

    /// <summary>The tint of every lock (the pictures are white).</summary>
    public Color HairColor { get; init; } = new(0.55f, 0.33f, 0.2f);

    /// <summary>Each lock's first style state, by lock name; a lock not listed starts straight (0).</summary>
    public IReadOnlyDictionary<string, int> InitialStates { get; init; } = new Dictionary<string, int>();

    /// <summary>Scale of the tool pictures (180 x 180 pixels each).</summary>
    public float ToolScale { get; init; } = 0.7f;

    /// <summary>Distance between tools in the tray, in the tools parent's units.</summary>
    public float ToolSpacing { get; init; } = 140f;

    /// <summary>Where the rub-on progress bars show, in the tools parent's units; none: above the tray.</summary>
    public Vector3? ProgressBarPosition { get; init; }

    /// <summary>Tools per row of the tray.</summary>
    public int ToolColumns { get; init; } = 4;

    /// <summary>The eye-shade picture the brush fades in.</summary>
    public string EyeShadePicture { get; init; } = LookItems.EyeShade.Folder + "6";

    /// <summary>The picture the wipe rubs off (it starts fully shown); none: the wipe takes off what the cream put on.</summary>
    public string? FadeOutPicture { get; init; } = LookItems.Lips.Folder + "12";

    /// <summary>The picture the cream rubs on (it starts hidden).</summary>
    public string FadeInPicture { get; init; } = LookItems.Blushon.Folder + "3";
}

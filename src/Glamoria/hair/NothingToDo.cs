using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// The one answer of every tool that has nothing to do where it is used: its head shakes, a soft "nope"
/// plays and, when there is a place it does work, the hint hand glides there. Nothing changes, so nothing
/// is noted for undo.
/// </summary>
internal static class NothingToDo
{
    /// <summary>The answer of a tool that has nowhere it works now: no hand to show.</summary>
    public static void Answer(Component tool) => Answer(tool, null, Vector2.Zero, null);

    public static void Answer(Component tool, WhereItWorks? hand, Vector2 from, Vector2? worksAt)
    {
        tool.Engine.Log.Debug("nope", tool);
        tool.GetComponent<HeadShake>()?.Play();
        if (SoundManager.Instance is { IsDestroyed: false } sound)
        {
            sound.PlayNopeSound();
        }

        if (hand is not null && worksAt is { } spot)
        {
            hand.Show(from, spot);
        }
    }
}

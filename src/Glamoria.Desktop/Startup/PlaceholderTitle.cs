/*
 * Draws a stand-alone title screen: Build puts the component on a new engine object, and Draw
 * fills the list it is given with a background colour, a translucent panel and the centred name.
 */
using Glamoria.Platform;
using Glamoria.Platform.Rendering;

namespace Glamoria.Desktop.Startup;

/// <summary>The first screen until the game registers its own scenes: the name on a soft background.</summary>
internal sealed class PlaceholderTitle : Component, IDrawable
{
    public const string SceneName = "Glamoria";

    private static readonly Color Pink = new(0.98f, 0.78f, 0.86f);
    private static readonly Color Plum = new(0.45f, 0.16f, 0.38f);

    public int DrawDepth => 0;

    public static void Build(Engine engine) =>
        engine.CreateObject("Title").AddComponent<PlaceholderTitle>();

    public void Draw(DrawList list, int clip)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Background = Pink;
        // The four corners make a panel 600 wide and 200 high, from (340, 260) to (940, 460),
        // centred on (640, 360).
        list.Add(new DrawCommand(
            null,
            new Vector2(340, 260),
            new Vector2(940, 260),
            new Vector2(940, 460),
            new Vector2(340, 460),
            UvRect.Full,
            Color.White.WithAlpha(0.6f),
            clip));
        list.Add(new TextCommand(
            "Glamoria", VirtualScreen.Size / 2, 96f, Plum, TextAlignment.Center, Color.White, 3f, 0f, clip));
    }
}

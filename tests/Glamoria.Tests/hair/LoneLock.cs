/*
 * Registers and loads a one-lock scene inside the constructor, so a test can work on a Hair
 * component without the girl, the tools or the real pictures. Loading runs the builder, which
 * fills the properties; after that the test advances time itself through RunFrame.
 */
using System.Globalization;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Tests.Styling;

/// <summary>A game manager and one lock with tiny pictures named by their step, on a bare engine.</summary>
internal sealed class LoneLock
{
    internal LoneLock(GameFixture fixture, string name, Action<Glamoria.Styling.Hair>? configure)
    {
        Engine = fixture.Engine();
        Engine.Scenes.Register("Lone", engine =>
        {
            Manager = engine.CreateObject("GameManager").AddComponent<GameManager>();
            var obj = engine.CreateObject(name);
            obj.Tag = "Hair";
            Widget = obj.AddComponent<SpriteWidget>(w => w.Sprite = Picture(0, 0));
            Hair = obj.AddComponent<Glamoria.Styling.Hair>(h =>
            {
                for (var state = 0; state < 7; state++)
                {
                    // One entry for each state from 0 to 6, each with pictures for steps 0 to 3,
                    // so hairSpritesList[2].hairsprites[3] is named "hair/test/2/3".
                    h.hairSpritesList.Add(new Glamoria.Styling.Hair.hairsSprites { hairsprites = [.. Enumerable.Range(0, 4).Select(step => Picture(state, step))] });
                }

                // Runs after the sprite list is filled, so a test can replace or trim the
                // defaults.
                configure?.Invoke(h);
            });
        });
        Engine.Scenes.LoadNow("Lone");
    }

    public Engine Engine { get; }

    public GameManager Manager { get; private set; } = null!;

    public SpriteWidget Widget { get; private set; } = null!;

    public Glamoria.Styling.Hair Hair { get; private set; } = null!;

    /// <summary>
    /// A 1 x 1 picture is enough because the name carries the state and step; a test can tell which
    /// picture is shown from that alone.
    /// </summary>
    public static Sprite Picture(int state, int step) =>
        Sprite.FromPicture(string.Create(CultureInfo.InvariantCulture, $"hair/test/{state}/{step}"), Platform.Assets.Picture.Centered(1, 1, new byte[4]));

    public void RunFrame() => Engine.RunFrame(1f / 60f);
}

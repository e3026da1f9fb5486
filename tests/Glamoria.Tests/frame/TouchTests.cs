/*
 * Checks that the touch component logs one line for each frame in which the pointer is held.
 */
using System.Numerics;
using Glamoria.Platform;
using Glamoria.Shell;

namespace Glamoria.Tests.Shell;

public sealed class TouchTests
{
    [Fact]
    public void Only_frames_with_a_touch_on_the_screen_are_logged()
    {
        var engine = GameFixture.Start().Engine();
        engine.Scenes.Register("Touch", e => e.CreateObject("Toucher").AddComponent<touch>());
        engine.Scenes.LoadNow("Touch");
        int Lines() => engine.Log.Tail.Count(l => l.Message == "touch happened");

        engine.RunFrame(1f / 60f);
        engine.Input.SetPointer(new Vector2(100f, 100f), held: true);
        engine.RunFrame(1f / 60f);
        engine.RunFrame(1f / 60f);
        engine.Input.SetPointer(new Vector2(100f, 100f), held: false);
        engine.RunFrame(1f / 60f);

        // Four frames ran: one before the press, two while held and one after the release, so only
        // the middle two count.
        Assert.Equal(2, Lines());
    }
}

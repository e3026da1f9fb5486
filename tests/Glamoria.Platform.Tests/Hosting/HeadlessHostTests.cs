/*
 * Drives a HeadlessHost through clicks, touches, drags, keys and waits, then reads what the
 * scene's recording components saw. xUnit creates the class anew for each test case, so each case
 * has its own host, scene and settings, and Dispose ends the host afterwards. Frame and step
 * counts are compared as differences, because starting the scene already runs a frame.
 */
using System.Numerics;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

public sealed class HeadlessHostTests : IDisposable
{
    private readonly MemorySettings _settings = new();
    private readonly HeadlessHost _host;

    public HeadlessHostTests() => _host = TestScene.Start(_settings);

    public void Dispose() => _host.Dispose();

    private CountingButton Button(string selector) => _host.Find(selector).GetComponent<CountingButton>()!;

    [Fact]
    public void Waiting_runs_sixty_frames_and_fifty_physics_steps_a_second()
    {
        var time = _host.Engine.Time;
        var (frames, steps) = (time.FrameCount, time.PhysicsStepCount);

        // 2.5 seconds at 60 frames a second are 150 frames, and at 50 physics steps a second 125
        // steps.
        _host.Wait(2.5);

        Assert.Equal(150, time.FrameCount - frames);
        Assert.Equal(125, time.PhysicsStepCount - steps);
        Assert.Equal(HeadlessHost.FrameSeconds, time.UnscaledDeltaTime);
    }

    [Fact]
    public void A_click_goes_through_hit_testing_to_the_button()
    {
        _host.Click("Menu/Play");

        Assert.Equal((1, 1), (Button("Menu/Play").Clicks, Button("Menu/Play").Presses));
        Assert.Equal(0, Button("Menu/Quit").Clicks);
        Assert.True(_host.Engine.Log.HasLine("PlayClicked called"));
    }

    [Theory]
    [InlineData("Covered", "Cannot click 'Covered': 'Cover' lies on top of it at (640, 160).")]
    [InlineData("Far", "Cannot click 'Far': its centre (2640, 360) lies off the 1280 x 720 screen.")]
    [InlineData("Canvas", "Cannot click 'Canvas': it has no switched-on trigger area (touch needs none).")]
    public void A_click_that_a_player_could_not_make_fails_and_says_why(string selector, string message)
    {
        var e = Assert.Throws<ScriptStepException>(() => _host.Click(selector));

        Assert.Equal(message, e.Message);
        // The refusal has to come before any input is sent, so no button may have counted even a
        // press.
        Assert.All(_host.Engine.FindComponents<CountingButton>(), b => Assert.Equal(0, b.Presses));
    }

    [Fact]
    public void A_touch_presses_at_the_object_without_needing_a_trigger_area()
    {
        _host.Touch("Canvas");

        var press = Assert.Single(_host.Find("Canvas").GetComponent<InputRecorder>()!.PressedAt);
        // InputRecorder converts the pointer to world units, so this is a place in the scene and
        // not a screen pixel.
        Assert.Equal(new Vector2(500, 250), press);
    }

    [Fact]
    public void A_drag_moves_the_pressed_object_over_several_frames_to_the_target()
    {
        var frames = _host.Engine.Time.FrameCount;

        _host.Drag("Brush", "Palette");

        var brush = _host.Find("Brush");
        Assert.Equal(PointerGestures.DragFrames, brush.GetComponent<DragRecorder>()!.Moves);
        // DragRecorder adds up the world delta of each move, so this holds only if the deltas sum
        // to the whole way.
        Assert.Equal(new Vector3(-300, -250, 0), brush.Position);
        // The gesture takes more frames than it makes moves: the hold and two further frames come
        // on top.
        Assert.Equal(PointerGestures.DragFrames + PointerGestures.HoldFrames + 2, _host.Engine.Time.FrameCount - frames);
    }

    [Fact]
    public void A_key_is_seen_for_one_frame()
    {
        _host.Key(Key.Escape);
        // InputRecorder appends the pressed keys in every frame, so a key that outlived its frame
        // would be listed twice.
        _host.RunFrame();

        Assert.Equal([Key.Escape], _host.Find("Canvas").GetComponent<InputRecorder>()!.Keys);
    }

    [Fact]
    public void Ending_the_host_saves_the_stored_settings_once()
    {
        _host.Dispose();
        // xUnit disposes the host once more after the test, so a repeated call must do no harm.
        _host.Dispose();

        Assert.Equal(1, _settings.Saves);
    }
}

/*
 * Covers the two ways the ad network's time can run. On the wall clock the network raises
 * notifications by itself on its own thread and refuses to be pumped. In pumped mode time moves
 * only through Pump, called by the test or by an engine at every frame. Handlers that need the
 * main thread post their work to the engine, as the frame test does.
 */
using Glamoria.Platform.Ads;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Ads;

public sealed class HouseAdClockTests
{
    [Fact]
    public void On_the_wall_clock_notifications_arrive_by_themselves_on_the_networks_thread()
    {
        using var network = new HouseAdNetwork(new HouseAdOptions { LoadSeconds = 0.05 });
        using var loaded = new ManualResetEventSlim();
        var thread = 0;
        var interstitial = network.CreateInterstitial("unit");
        interstitial.Loaded += (_, _) =>
        {
            // The thread id is stored before the event is set, so the test reads it only after the
            // handler has written it.
            thread = Environment.CurrentManagedThreadId;
            loaded.Set();
        };

        interstitial.Load(AdRequest.Empty);

        // The load takes 0.05 seconds; the ten seconds only bound the wait when the notification
        // never comes.
        Assert.True(loaded.Wait(TimeSpan.FromSeconds(10)));
        Assert.True(interstitial.IsLoaded);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.True(network.AdLog.Requests[0].SettledAt >= 0.05);
        Assert.Throws<InvalidOperationException>(() => network.Pump(1));
    }

    [Fact]
    public void Pumped_every_frame_a_posted_notification_reaches_the_main_thread_ninety_frames_after_the_load()
    {
        var log = new GameLog();
        var engine = new Platform.Engine(new EngineOptions { Log = log, Settings = new StoredSettings(null, log) });
        using var network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped }, log);
        network.PumpEveryFrame(engine);
        var video = network.RewardedVideo;
        var heardOnMainThread = new List<(long Frame, bool Main)>();
        video.Loaded += (_, _) => engine.Post(() => heardOnMainThread.Add((engine.Time.FrameCount, engine.IsMainThread)));

        // Loaded from inside frame 1, as the game's components do.
        engine.Post(() => video.Load(AdRequest.Empty, "unit"));
        // The load is posted, so it starts in frame 1. At 60 frames a second its 1.5 seconds are
        // 90 frames, which makes it due in frame 91, one frame after this loop ends.
        for (var frame = 1; frame <= 90; frame++)
        {
            engine.RunFrame(1f / 60f);
        }

        Assert.Empty(heardOnMainThread);
        engine.RunFrame(1f / 60f);
        Assert.Equal([(91L, true)], heardOnMainThread);
    }

    [Fact]
    public void A_notification_cannot_pump_its_own_network()
    {
        using var network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped });
        Exception? caught = null;
        var ad = network.CreateInterstitial("unit");
        // The exception is caught inside the handler, since one that escapes a handler is logged
        // by the network and would not reach the test.
        ad.Loaded += (_, _) => caught = Record.Exception(() => network.Pump(5));

        ad.Load(AdRequest.Empty);
        network.Pump(1.5);

        Assert.IsType<InvalidOperationException>(caught);
    }

    [Fact]
    public void A_disposed_network_lets_a_pump_return()
    {
        var network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped });
        network.Dispose();

        // There is no assertion: the test passes when this call returns without an exception
        // instead of waiting for a network that has stopped.
        network.Pump(1);
    }
}

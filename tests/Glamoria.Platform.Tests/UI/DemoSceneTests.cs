/*
 * Loads the demo and bench scenes into a bare engine and checks them as a whole: the demo by
 * clicking its objects and reading its status label, the bench by counting what DrawListBuilder
 * produces. Load prepares the engine and runs one frame before a test looks anything up, and both
 * tests end by requiring an empty error log.
 */
using System.Numerics;
using Glamoria.KitDemo;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class DemoSceneTests
{
    private static Engine Load(string scene)
    {
        var engine = new Engine(new EngineOptions { Settings = new MemorySettings(), Seed = 1 });
        KitDemoScene.Register(engine);
        KitBenchScene.Register(engine);
        engine.Scenes.LoadNow(scene);
        engine.RunFrame(KitWorld.Frame);
        return engine;
    }

    [Fact]
    public void The_demo_scene_answers_clicks_on_its_buttons_and_items()
    {
        var engine = Load(KitDemoScene.Name);
        var status = engine.FindObject("Status")!.GetComponent<Label>()!;
        var star = engine.FindObject("Star")!;

        Click(engine, engine.FindObject("StarButton")!.Position);
        // Thirty frames of 1/60 s give the star half a second to reach its scale of 1.6.
        for (var i = 0; i < 30; i++)
        {
            engine.RunFrame(KitWorld.Frame);
        }

        Assert.Equal("Star grows", status.Text);
        Assert.Equal(1.6f, star.LocalScale.X, 0.01f);

        Click(engine, engine.Scenes.Active.Roots[1].FindChild("ItemScrollView")!.FindChild("Grid")!.GetChild(1).Position);
        Assert.Equal("Item 1 clicked", status.Text);
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void The_bench_scene_draws_its_widgets_labels_and_clipped_views()
    {
        var engine = Load(KitBenchScene.Name);
        var builder = new DrawListBuilder(engine);

        var list = builder.Build();

        Assert.Equal(KitBenchScene.SpriteCount + KitBenchScene.LabelCount, builder.DrawableCount);
        Assert.Equal(KitBenchScene.ScrollViewCount, list.Clips.Count);
        Assert.Equal(KitBenchScene.SpriteCount, list.Quads.Count);
        // A label may produce more than one text, for example one for its shadow, so the label
        // count is only a lower bound.
        Assert.True(list.Texts.Count >= KitBenchScene.LabelCount);
        Assert.Empty(engine.Log.Errors);
    }

    private static void Click(Engine engine, Vector3 world)
    {
        // The engine converts the point with the scene's own camera, whereas KitWorld.ToScreen
        // assumes one at the origin.
        var screen = engine.WorldToScreen(new Vector2(world.X, world.Y));
        engine.Input.SetPointer(screen, held: true);
        engine.RunFrame(KitWorld.Frame);
        engine.Input.SetPointer(screen, held: false);
        engine.RunFrame(KitWorld.Frame);
    }
}

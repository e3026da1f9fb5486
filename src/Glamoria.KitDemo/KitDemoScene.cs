/*
 * Lays out one screen by hand and wires it to a KitDemoController on the root object. The
 * controller is added first because the buttons and list items bind to its methods; Build then
 * fills its Status, StarPulse, ListFade and Progress properties as it creates each part. From
 * there the controller drives the scene: clicks play tweens and change the status text, and its
 * OnFrame moves the bar. Depths run from -10 for the background to 6 for captions and must keep
 * that order where things overlap.
 */
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;

namespace Glamoria.KitDemo;

/// <summary>
/// The scene "demo": the kit at work. Buttons with labels, a star that spins and pulses, a clipped list of
/// items that scrolls, a filling bar and a status label.
/// </summary>
public static class KitDemoScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "demo";

    /// <summary>Registers the scene with the engine's scene manager.</summary>
    public static void Register(Engine engine) => KitScene.Register(engine, Name, Build);

    private static void Build(Engine engine)
    {

        var root = engine.CreateObject("DemoRoot");
        var controller = root.AddComponent<KitDemoController>();
        var background = engine.CreateObject("Background", root);
        background.AddComponent<SpriteWidget>(w =>
        {
            // A fallback picture is drawn at the widget's own size, so its one-pixel edge
            // smoothing is not stretched.
            w.Sprite = DemoPictures.Get(engine, "ui/background", new Color(0.98f, 0.85f, 0.92f), DemoShape.RoundedBox, 1260, 700);
            w.Width = 1260f;
            w.Height = 700f;
            w.Depth = -10;
        });

        var title = engine.CreateObject("Title", root);
        title.LocalPosition = new Vector3(0f, 310f, 0f);
        title.AddComponent<Label>(l =>
        {
            l.Text = "Glamoria UI kit";
            l.FontSize = 44f;
            l.Color = new Color(0.55f, 0.1f, 0.45f);
            l.Effect = LabelEffect.Outline;
            l.EffectColor = Color.White;
            l.Depth = 5;
        });

        // The controller writes click messages here; were this left unset, SetStatus would skip
        // them silently.
        controller.Status = AddLabel(engine, root, "Status", new Vector3(0f, -300f, 0f), "Click a button", 28f);

        var star = engine.CreateObject("Star", root);
        star.LocalPosition = new Vector3(-400f, 120f, 0f);
        star.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = DemoPictures.Get(engine, "ui/star_full", new Color(1f, 0.8f, 0.2f), DemoShape.Star, 128, 128);
            w.Depth = 2;
        });
        star.AddComponent<TweenRotation>(t =>
        {
            // A full turn ends in the orientation it began with, so the loop restarts without a
            // visible jump.
            t.To = new Vector3(0f, 0f, 360f);
            t.Duration = 4f;
            t.Style = TweenStyle.Loop;
        });
        controller.StarPulse = star.AddComponent<TweenScale>(t =>
        {
            t.To = new Vector3(1.6f, 1.6f, 1f);
            t.Duration = 0.4f;
            t.Easing = TweenEasing.BackOut;
            // Disabled at the start, so the star keeps its size until OnStarClicked plays the
            // tween; the controller's flag starts false, so the first click grows it.
            t.Enabled = false;
        });

        // Handlers are bound by name; nameof makes the compiler catch a renamed or removed method,
        // which a plain string would not.
        AddButton(engine, root, "StarButton", new Vector3(-400f, -60f, 0f), "Star", controller, nameof(KitDemoController.OnStarClicked));
        AddButton(engine, root, "FadeButton", new Vector3(-400f, -170f, 0f), "Fade list", controller, nameof(KitDemoController.OnFadeClicked));

        var list = BuildList(engine, root, controller);
        // The tween sits on the view, the parent of the grid and its items. It stops at 0.2, so a
        // faded list can still be seen.
        controller.ListFade = list.AddComponent<TweenAlpha>(t =>
        {
            t.From = 1f;
            t.To = 0.2f;
            t.Duration = 0.5f;
            t.Enabled = false;
        });

        var bar = engine.CreateObject("Progress", root);
        bar.LocalPosition = new Vector3(-150f, -230f, 0f);
        bar.AddComponent<FillImage>(f =>
        {
            f.Sprite = DemoPictures.Get(engine, "ui/bar_fill", new Color(0.4f, 0.8f, 0.5f), DemoShape.RoundedBox, 500, 30);
            // The pivot is the middle of the left edge, so the bar spans x from -150 to 350.
            f.Pivot = new Vector2(0f, 0.5f);
            f.Width = 500f;
            f.Height = 30f;
            f.Depth = 3;
        });
        // OnFrame adds 0.2 a second to the value and returns it to 0 on reaching 1, so a run from
        // empty takes about five seconds.
        controller.Progress = bar.AddComponent<ProgressBar>();
    }

    /// <summary>
    /// Returns the view rather than the grid, so that Build can put the fade on the whole list.
    /// </summary>
    private static SceneObject BuildList(Engine engine, SceneObject root, KitDemoController controller)
    {
        var view = engine.CreateObject("ItemScrollView", root);
        view.LocalPosition = new Vector3(150f, 60f, 0f);
        view.AddComponent<Panel>(p =>
        {
            p.Clipping = true;
            p.ClipSize = new Vector2(700f, 220f);
        });
        view.AddComponent<TriggerArea>(a => a.Size = new Vector2(700f, 220f));
        view.AddComponent<ScrollView>(s => s.Movement = ScrollMovement.Horizontal);
        view.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = DemoPictures.Get(engine, "ui/list_back", new Color(1f, 1f, 1f, 0.7f), DemoShape.RoundedBox, 720, 240);
            w.Width = 720f;
            w.Height = 240f;
            w.Depth = 0;
        });

        var grid = engine.CreateObject("Grid", view);
        // The clip reaches 350 to each side. An item 150 wide centred at -270 spans -345 to -195,
        // just inside the left edge.
        grid.LocalPosition = new Vector3(-270f, 0f, 0f);
        grid.AddComponent<Grid>(g => g.CellWidth = 180f);
        Color[] colours = [new(1f, 0.5f, 0.7f), new(0.5f, 0.7f, 1f), new(0.6f, 0.9f, 0.6f), new(1f, 0.75f, 0.4f)];
        // Twelve cells of 180 need 2160 units against a clip of 700, which is why the list
        // scrolls.
        for (var i = 0; i < 12; i++)
        {
            var item = engine.CreateObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture), grid);
            var colour = colours[i % colours.Length];
            item.AddComponent<SpriteWidget>(w =>
            {
                // The loop variable is shared by all turns of a for loop, so this relies on
                // AddComponent running the setup before it returns; run later, it would read a
                // changed i.
                w.Sprite = DemoPictures.Get(engine, $"Dresses/{i}", colour, DemoShape.RoundedBox, 150, 180);
                w.Width = 150f;
                w.Height = 180f;
                w.Depth = 1;
            });
            item.AddComponent<TriggerArea>(a => a.Size = new Vector2(150f, 180f));
            // The item goes along as the handler's argument, and OnItemClicked shows its name, so
            // the object names above are text the player sees: "Item 3 clicked".
            item.AddComponent<Button>().AddBinding(controller, nameof(KitDemoController.OnItemClicked), item);
            item.AddComponent<DragForwarder>();
            AddLabel(engine, item, "Caption", new Vector3(0f, -60f, 0f), $"Dress {i}", 22f);
        }

        return view;
    }

    /// <summary>
    /// The operation must name a method of the target that needs no argument, since none is bound
    /// here. The trigger area matches the picture's size, so the two must be changed together.
    /// </summary>
    private static void AddButton(Engine engine, SceneObject parent, string name, Vector3 position, string text, Component target, string operation)
    {
        var button = engine.CreateObject(name, parent);
        button.LocalPosition = position;
        button.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = DemoPictures.Get(engine, "ui/button_pink", new Color(1f, 0.45f, 0.7f), DemoShape.RoundedBox, 220, 80);
            w.Width = 220f;
            w.Height = 80f;
            w.Depth = 4;
        });
        button.AddComponent<TriggerArea>(a => a.Size = new Vector2(220f, 80f));
        button.AddComponent<Button>().AddBinding(target, operation);
        AddLabel(engine, button, "Caption", Vector3.Zero, text, 30f);
    }

    /// <summary>
    /// The position is relative to the parent, so Vector3.Zero puts a caption at its button's
    /// origin. Depth 6 keeps the text above button pictures at 4 and list items at 1.
    /// </summary>
    private static Label AddLabel(Engine engine, SceneObject parent, string name, Vector3 position, string text, float size)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        return obj.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Alignment = TextAlignment.Center;
            l.Effect = LabelEffect.Shadow;
            l.EffectColor = new Color(0f, 0f, 0f, 0.4f);
            l.Depth = 6;
        });
    }
}

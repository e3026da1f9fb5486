/*
 * Builds the hair-styling scene under two parents the caller supplies and returns its pieces in a
 * HairStageParts record. Build makes the locks and face pictures on the girl first, because the
 * tools made afterwards are handed those objects as their targets. The private Create methods
 * share a pattern: ToolBuilder makes a handle and a working head, the handle joins a shared list,
 * a behaviour component goes on the head, and presses on the handle are bound to that component's
 * methods by name. Tray slots are taken in call order, so the sequence of calls in Build decides
 * which slot a tool gets.
 */
using Glamoria.Platform.UI;
using Glamoria.Styling;
using HairLock = Glamoria.Styling.Hair;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// Lays out the hair-styling stage on given parents: the five locks (and the face targets) on the girl,
/// and on the tools parent a tray of every tool, the rub-on progress bars and the sparkle. The girl root's
/// position is the girl picture frame's centre; its scale sizes the girl.
/// </summary>
public static class HairStage
{
    /// <summary>The seven stylers' tool-head names, in the order of the style states.</summary>
    public static IReadOnlyList<string> StylerNames { get; } =
        ["NormalStraightnerTool", "RollerShiner", "DenseCurler", "BigCurler", "LayerComb", "Comb", "DeadStraightner"];

    /// <summary>
    /// These must match names in StylerNames. CreateStyler gives a name outside this set the short
    /// lean, so a misspelt curler would lean instead of rolling.
    /// </summary>
    private static readonly HashSet<string> Curlers = ["RollerShiner", "DenseCurler", "BigCurler"];

    /// <summary>
    /// A null engine or parent throws before anything is created, so such a call leaves no
    /// half-built stage behind. Null options mean the defaults.
    /// </summary>
    public static HairStageParts Build(Engine engine, SceneObject girlRoot, SceneObject toolsParent, HairStageOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(girlRoot);
        ArgumentNullException.ThrowIfNull(toolsParent);
        options ??= new HairStageOptions();

        var locks = new List<HairLock>();
        for (var i = 0; i < LockLayout.All.Length; i++)
        {
            // Entry 0 has a depth of its own behind the body, and the others count up from
            // FrontHairDepth. With the defaults the five locks get 10, 60, 61, 62 and 63, so the
            // order of LockLayout.All decides which front lock covers which.
            var depth = i == 0 ? options.BackHairDepth : options.FrontHairDepth + i - 1;
            locks.Add(LockBuilder.Create(engine, girlRoot, LockLayout.All[i], depth, options));
        }

        // The back hair is met by its ends, below the side locks in front of it.
        var back = locks[0].GetComponent<HairAreaFit>()!;
        // Entries 1 and 2 are the side locks. HairAreaFit lowers the top of the back area to the
        // lower of their two bottoms, but keeps MinBandHeight: if the back picture ends at -400
        // and a side lock at -350, the top becomes -310, which leaves a band 90 high.
        back.Below.Add(locks[1].GetComponent<SpriteWidget>()!);
        back.Below.Add(locks[2].GetComponent<SpriteWidget>()!);
        var lockObjects = locks.ConvertAll(l => l.SceneObject);

        var eyeShade = FaceTargets.CreateEyeShade(engine, girlRoot, options);
        FaceTargets.CreateFaceArea(engine, girlRoot);
        // Without a FadeOutPicture there is no separate picture to wipe, and the wipe is pointed
        // at the cream's picture further down.
        var wiped = options.FadeOutPicture is { } wipedPath
            ? FaceTargets.CreatePicture(engine, girlRoot, "WipedPicture", wipedPath, shown: true, options)
            : null;
        var creamed = FaceTargets.CreatePicture(engine, girlRoot, "CreamedPicture", options.FadeInPicture, shown: false, options);

        // Each Next call takes a slot and the create call it feeds appends one handle, so the
        // handles list ends up in tray order. Moving a create call moves that tool in both.
        var tray = new TrayLayout(options);
        var handles = new List<SceneObject>();
        var scissor = CreateCutter(engine, toolsParent, "Scissor", "ScissorHead", "Scissor", tray.Next(), lockObjects, options, handles);
        var spray = CreateCutter(engine, toolsParent, Tool.SprayHandleName, "SprayHead", "Spray", tray.Next(), lockObjects, options, handles);
        var stylers = new List<NormalStraightnerTool>();
        foreach (var name in StylerNames)
        {
            stylers.Add(CreateStyler(engine, toolsParent, name, tray.Next(), lockObjects, options, handles));
        }

        // One hand serves the seven stylers, the scissor and the spray. The brush and the rub-on
        // tools are not given it.
        var hand = WhereItWorksHand(engine, toolsParent, options);
        foreach (var tool in stylers.Cast<StrokeTool>().Append(scissor).Append(spray))
        {
            tool.whereItWorks = hand;
        }

        var brush = CreateBrush(engine, toolsParent, eyeShade, tray.Next(), options, handles);
        // Both rub-on tools get this same position, so their bars lie on top of each other;
        // ProgressBars creates each frame hidden.
        var bars = options.ProgressBarPosition ?? tray.BarPosition;
        var cream = CreateRubOn(engine, toolsParent, "Cream", creamed, fadeOut: false, tray.Next(), bars, options, handles);
        var wipe = CreateRubOn(engine, toolsParent, "Wipe", wiped ?? creamed, fadeOut: true, tray.Next(), bars, options, handles);
        var sparkle = SparkleBuilder.Create(engine, toolsParent, options);
        return new HairStageParts(locks, scissor, spray, stylers, brush, eyeShade, [cream, wipe], sparkle, handles);
    }

    /// <summary>
    /// Makes the scissor or the spray, which share the Tool component. The handle name tells them
    /// apart here: the one named Tool.SprayHandleName gets the tilt.
    /// </summary>
    private static Tool CreateCutter(
        Engine engine, SceneObject parent, string handleName, string headName, string picture, Vector3 position,
        List<SceneObject> locks, HairStageOptions options, List<SceneObject> handles)
    {
        var (handle, head, hint) = ToolBuilder.Create(engine, parent, handleName, headName, picture, position, options);
        handles.Add(handle);
        if (handleName == Tool.SprayHandleName)
        {
            // The spray tilts while it sprays.
            handle.AddComponent<TweenRotation>(t =>
            {
                (t.From, t.To, t.Duration, t.Easing) = (Vector3.Zero, new Vector3(0f, 0f, 28f), 0.3f, TweenEasing.EaseOut);
                t.Enabled = false;
            });
        }

        // The spread gives each tool its own copy of the lock list, so a change to one tool's list
        // does not reach the others.
        var tool = head.AddComponent<Tool>(t => (t.gesture, t.allHairsBackUp) = (hint, [.. locks]));
        // The press goes to the handle while the behaviour sits on the head, so the handle has to
        // be told which component and methods to call. Using nameof keeps these names right when a
        // method is renamed.
        ToolBuilder.BindPress(handle, tool, nameof(Tool.OnParentPressed), nameof(Tool.OnParentRelease), nameof(Tool.OnParentLetGo));
        return tool;
    }

    /// <summary>
    /// The head takes the plain styler name and the handle adds a suffix, so "Comb" gives a head
    /// "Comb" under "CombHandle".
    /// </summary>
    private static NormalStraightnerTool CreateStyler(
        Engine engine, SceneObject parent, string name, Vector3 position, List<SceneObject> locks, HairStageOptions options, List<SceneObject> handles)
    {
        var (handle, head, hint) = ToolBuilder.Create(engine, parent, name + "Handle", name, name, position, options);
        handles.Add(handle);

        // The working motion: curlers roll round, straighteners and combs lean into the hair.
        var turn = Curlers.Contains(name) ? new Vector3(0f, 0f, -360f) : new Vector3(0f, 0f, 18f);
        // A curler makes a full turn in 1.3 seconds; the other stylers lean 18 degrees in 0.35.
        // The tween sits on the head, so the handle itself does not turn, unlike the spray, whose
        // tilt is on the handle.
        var seconds = Curlers.Contains(name) ? 1.3f : 0.35f;
        head.AddComponent<TweenRotation>(t =>
        {
            (t.From, t.To, t.Duration, t.Easing) = (Vector3.Zero, turn, seconds, TweenEasing.EaseInOut);
            t.Enabled = false;
        });
        var tool = head.AddComponent<NormalStraightnerTool>(t => (t.gesture, t.allHairsBackUp) = (hint, [.. locks]));
        ToolBuilder.BindPress(handle, tool, nameof(NormalStraightnerTool.OnParentPressed), nameof(NormalStraightnerTool.OnParentRelease), nameof(NormalStraightnerTool.OnParentLetGo));
        return tool;
    }

    private static EyeShadeBrush CreateBrush(
        Engine engine, SceneObject parent, SpriteWidget eyeShade, Vector3 position, HairStageOptions options, List<SceneObject> handles)
    {
        // The brush is made without a hint, so that part of the result is dropped, and it binds
        // press and release only.
        var (handle, head, _) = ToolBuilder.Create(engine, parent, "EyeShadeBrushHandle", "EyeShadeBrush", "EyeShadeBrush", position, options, withHint: false);
        handles.Add(handle);
        var brush = head.AddComponent<EyeShadeBrush>(b => b.eyeShades = eyeShade);
        ToolBuilder.BindPress(handle, brush, nameof(EyeShadeBrush.OnParentPressed), nameof(EyeShadeBrush.OnParentReleased));
        return brush;
    }

    /// <summary>
    /// Makes the cream or the wipe. They differ in the target picture and in fadeOut, which sets
    /// whether rubbing lowers or raises the target's alpha.
    /// </summary>
    private static ALphaTool CreateRubOn(
        Engine engine, SceneObject parent, string name, SpriteWidget target, bool fadeOut, Vector3 position, Vector3 barPosition,
        HairStageOptions options, List<SceneObject> handles)
    {
        var (handle, head, hint) = ToolBuilder.Create(engine, parent, name + "Handle", name, name, position, options);
        handles.Add(handle);
        var glitter = Glitter(engine, head, options);
        // The bar hangs from the tools parent, not from the handle, so it does not travel with the
        // dragged tool.
        var bar = ProgressBars.Create(engine, parent, name + "Progress", barPosition, options);
        var tool = head.AddComponent<ALphaTool>(t =>
        {
            t.guesture = hint;
            t.myparticle = glitter;
            t.BodyITem = [target];
            t.progressBar = bar;
            t.BodyITemTag = FaceTargets.FaceTag;
            t.DecreaseAlpha = fadeOut;
        });
        ToolBuilder.BindPress(handle, tool, nameof(ALphaTool.OnParentPress), nameof(ALphaTool.OnParentRelease));
        // RubOnFeel looks for the ALphaTool on its own object to learn whether any work is left,
        // so both must be on the head. On another object it would find none and would play the
        // sound even with nothing to fade.
        ToolBuilder.BindPress(handle, head.AddComponent<RubOnFeel>(), nameof(RubOnFeel.StartRubbing), nameof(RubOnFeel.StopRubbing));
        return tool;
    }

    /// <summary>The hand a tool shows where it works when let go where it has nothing to do; over the tools.</summary>
    private static WhereItWorks WhereItWorksHand(Engine engine, SceneObject parent, HairStageOptions options)
    {
        var obj = engine.CreateObject("WhereItWorks", parent);
        // The picture is a child so that it can be hidden while the object carrying the
        // WhereItWorks component stays active.
        var hand = engine.CreateObject("Hand", obj);
        var picture = hand.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (engine.Assets.GetSprite("ui/hand"), options.ToolDepth + 6));
        hand.LocalEulerAngles = new Vector3(0f, 0f, 18f);
        hand.SetActive(false);
        return obj.AddComponent<WhereItWorks>(w => w.Hand = picture);
    }

    /// <summary>A few twinkling sparkles round the working end, shown while a rub-on tool is held.</summary>
    private static SceneObject Glitter(Engine engine, SceneObject head, HairStageOptions options)
    {
        var glitter = engine.CreateObject("Glitter", head);
        // The spots are relative to this raised point, so on the head the twinkles lie at (-40,
        // 70), (35, 90) and (5, 35).
        glitter.LocalPosition = new Vector3(0f, 60f, 0f);
        var sprite = engine.Assets.GetSprite("fx/sparkle");
        Vector3[] spots = [new(-40f, 10f, 0f), new(35f, 30f, 0f), new(5f, -25f, 0f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var twinkle = engine.CreateObject("Twinkle", glitter);
            twinkle.LocalPosition = spots[i];
            twinkle.LocalScale = new Vector3(0.7f, 0.7f, 1f);
            twinkle.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (sprite, options.ToolDepth + 1));
            // The delays of 0, 0.15 and 0.3 seconds keep the three from brightening in step.
            var offset = i * 0.15f;
            twinkle.AddComponent<TweenAlpha>(t => (t.From, t.To, t.Duration, t.Delay, t.Style) = (0.1f, 1f, 0.35f, offset, TweenStyle.PingPong));
            twinkle.AddComponent<TweenRotation>(t => (t.From, t.To, t.Duration, t.Style) = (Vector3.Zero, new Vector3(0f, 0f, 360f), 1.2f, TweenStyle.Loop));
        }

        return glitter;
    }
}

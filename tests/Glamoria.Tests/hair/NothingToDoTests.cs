using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.Physics;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>
/// A tool that would change nothing, on the real make-over: it plays no stroke and no rub, shakes its head
/// where it was let go and says "nope" once, then glides home, and nothing is noted for undo.
/// </summary>
public sealed class NothingToDoTests
{
    /// <summary>A tool, what the girl is made to wear first, and where the tool is carried.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "NormalStraightnerTool", "straight hair" },
        { "Comb", "combed hair" },
        { "Cream", "cream on" },
        { "Wipe", "nothing on" },
        { "EyeShadeBrush", "no shade picked" },
        { "EyeShadeBrush", "shade fully on" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tool_with_nothing_to_change_says_nope_and_leaves_nothing_to_undo(string tool, string girl)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var target = Prepare(scene, girl);
        var before = Look(scene);
        var handle = scene.Take(tool);
        var head = handle.GetComponentInChildren<HeadShake>()!;
        var sparkle = scene.Engine.FindComponent<Glamoria.Scenes.Hair.SparkleBurst>()!.BurstCount;

        var home = handle.Position;
        scene.DragTo(handle, target);
        scene.Host.RunFrames(3);
        Assert.True(head.IsShaking);

        // The answer is seen where the tool was let go, not on its way home.
        var letGo = handle.Position;
        scene.Host.Wait(0.5);
        Assert.True(head.IsShaking);
        Assert.True(Vector3.Distance(letGo, handle.Position) < 1f, $"the tool left {letGo} for {handle.Position} while shaking");
        scene.Host.Wait(2);
        Assert.False(head.IsShaking);
        Assert.True(Vector3.Distance(home, handle.Position) < 2f, $"the tool is at {handle.Position}, not home at {home}");

        Assert.Equal(1, scene.Count("nope"));
        Assert.Equal(before, Look(scene));
        Assert.Equal(sparkle, scene.Engine.FindComponent<Glamoria.Scenes.Hair.SparkleBurst>()!.BurstCount);
        Assert.False(Game_Play.Instance!.History.CanUndo);
        Assert.Empty(scene.Engine.Log.Errors);
    }

    /// <summary>Makes the girl as the case names (nothing of it noted for undo) and gives the point the tool is carried to.</summary>
    private static Vector2 Prepare(MakeoverHair scene, string girl)
    {
        var panel = Game_Play.Instance!;
        switch (girl)
        {
            case "combed hair":
                var hair = scene.Lock("FrontLeft");
                hair.currentState = Hair.hairState.SimpleComb;
                hair.ChangeHair((int)Hair.hairState.SimpleComb, 0);
                break;
            case "cream on":
                scene.Engine.FindObject("CreamedPicture")!.GetComponent<SpriteWidget>()!.Alpha = 1f;
                break;
            case "shade fully on":
                scene.Game.Click("**/Categories/3");
                scene.Game.Click("**/eyeshadescrollview/View/Grid/4");
                panel.EyeShades!.Alpha = 1f;
                break;
        }

        panel.History.Clear();
        scene.Host.RunFrames(2);
        if (girl is "straight hair" or "combed hair")
        {
            return scene.DropPoint("FrontLeft");
        }

        var area = scene.Engine.FindWithTag(girl.Contains("shade") ? EyeShadeBrush.EyeShadeTag : "Face")!.GetComponent<TriggerArea>()!;
        return area.WorldBounds.Center;
    }

    private static string[] Look(MakeoverHair scene) =>
        [.. LookLocks.All.SelectMany(l => new[] { l.Read(scene.Manager, LockValue.State), l.Read(scene.Manager, LockValue.Step) }),
        .. scene.Engine.ActiveObjects().Select(o => o.GetComponent<SpriteWidget>()).OfType<SpriteWidget>()
            .Where(w => w.SceneObject.Name is "CreamedPicture" or "EyeShadePicture" or "WipedPicture").Select(w => $"{w.SceneObject.Name}={w.Alpha:0.000}")];
}

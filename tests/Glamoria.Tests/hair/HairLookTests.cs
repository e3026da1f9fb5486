using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Hair;

[Collection(GameTestGroup.Name)]
public sealed class HairLookTests
{
    [Fact]
    public void The_stage_at_rest()
    {
        using var scene = HairScene.Start();
        scene.Host.RunFrames(5);
        Assert.True(File.Exists(LookShots.Save(scene, "00-rest")));
    }
}

namespace Glamoria.Tests.Shell;

/// <summary>The game's managers keep process-wide instances: their tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameTestGroup
{
    public const string Name = "Game";
}

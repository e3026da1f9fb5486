namespace Glamoria.Platform.Tests.Hosting;

/// <summary>Writes one log line before its first frame.</summary>
public sealed class GreetingWriter : Component
{
    public const string Greeting = "Hello from the test scene";

    protected override void OnFirstFrame() => Engine.Log.Info(Greeting);
}

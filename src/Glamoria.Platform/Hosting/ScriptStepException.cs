namespace Glamoria.Platform.Hosting;

/// <summary>
/// A scripted step that cannot be carried out as asked: a selector that matches no object or several, a
/// click on a spot another object covers, a file that cannot be written. Scripts end with exit code 2.
/// </summary>
public sealed class ScriptStepException : Exception
{
    public ScriptStepException()
    {
    }

    public ScriptStepException(string message)
        : base(message)
    {
    }

    public ScriptStepException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}

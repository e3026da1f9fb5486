namespace Glamoria.Platform.Logging;

/// <summary>Something a log line can name: a scene object or one of its components.</summary>
public interface INamed
{
    string Name { get; }
}

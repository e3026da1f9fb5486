using Glamoria.Platform.Logging;

namespace Glamoria.Platform.UI;

/// <summary>Warnings about bad values handed to kit components, written even before the component is attached.</summary>
internal static class KitLog
{
    public static void Warning(Component component, string message)
    {
        GameLog? log = null;
        try
        {
            log = component.Engine.Log;
        }
        catch (InvalidOperationException)
        {
            // Not attached yet: fall back to the engine of this thread.
            if (Engine.HasCurrent)
            {
                log = Engine.Current.Log;
            }
        }

        log?.Warning(message, component);
    }

    /// <summary>A finite value clamped to [min, max]; NaN or infinity is logged and replaced by <paramref name="fallback"/>.</summary>
    public static float Clamp(Component component, string property, float value, float min, float max, float fallback)
    {
        if (!float.IsFinite(value))
        {
            Warning(component, $"{component.GetType().Name}.{property} was given {value}; using {fallback}.");
            return fallback;
        }

        return Math.Clamp(value, min, max);
    }
}

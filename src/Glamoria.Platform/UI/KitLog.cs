namespace Glamoria.Platform.UI;

/// <summary>Warnings about bad values handed to kit components, kept until the component is attached when it is not yet.</summary>
internal static class KitLog
{
    public static void Warning(Component component, string message) => component.Warn(message);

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

namespace Glamoria.Platform.Settings;

/// <summary>Stored settings that write unsaved changes a short while after they were made.</summary>
public interface ISavesWhenDue
{
    /// <summary>Called once a frame with the real time in seconds; saves when a change has waited long enough.</summary>
    void SaveIfDue(double nowSeconds);
}

using Glamoria.Shell;

namespace Glamoria.CopyMode;

/// <summary>Which field of the look holds the colour of each hair lock, by the lock's name.</summary>
internal static class LockColorFields
{
    /// <summary>
    /// Records <paramref name="hex"/> as the colour of the lock named <paramref name="lockName"/>; any other
    /// name records nothing. The back hair's new value also goes to the log.
    /// </summary>
    public static void Write(GameManager manager, string lockName, string hex, Component context)
    {
        switch (lockName)
        {
            case "BackHairs":
                manager.CurrentBackHair_Color = hex;
                context.Engine.Log.Debug(manager.CurrentBackHair_Color, context);
                break;
            case "FrontLeft":
                manager.CurrentFront_Left_Color = hex;
                break;
            case "FrontRight":
                manager.CurrentFront_Right_Color = hex;
                break;
            case "mainFrontLeft":
                manager.CurrentMain_Front_Left_Color = hex;
                break;
            case "mainFrontRight":
                manager.CurrentMain_Front_Right_Color = hex;
                break;
        }
    }
}

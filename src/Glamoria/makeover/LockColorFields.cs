using Glamoria.Look;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>Reads and records a hair lock's colour in the field the lock table names for it.</summary>
internal static class LockColorFields
{
    /// <summary>The colour the look records for the lock named <paramref name="lockName"/>; null for a name that is no lock.</summary>
    public static string? Read(GameManager manager, string lockName) => LookLocks.Named(lockName)?.Read(manager, LockValue.Color);

    /// <summary>
    /// Records <paramref name="hex"/> as the colour of the lock named <paramref name="lockName"/>; any other
    /// name records nothing. The back hair's new value also goes to the log.
    /// </summary>
    public static void Write(GameManager manager, string lockName, string hex, Component context)
    {
        if (LookLocks.Named(lockName) is not { } row)
        {
            return;
        }

        row.Write(manager, LockValue.Color, hex);
        if (row == LookLocks.BackHairs)
        {
            context.Engine.Log.Debug(manager.CurrentBackHair_Color, context);
        }
    }
}

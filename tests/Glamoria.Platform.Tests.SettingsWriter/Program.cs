using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.SettingsWriter;

/// <summary>
/// Saves the same values into the settings folder given as its argument, round after round, until it is
/// killed. The tests kill it at random moments and check what the file holds afterwards.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Glamoria.Platform.Tests.SettingsWriter SETTINGS_DIR");
            return 2;
        }

        var log = new GameLog();
        log.LineWritten += line => Console.Error.WriteLine(line.Message);
        var settings = new StoredSettings(new SettingsFile(args[0], log), log);
        var generation = settings.GetInt(Generations.GenerationKey);
        Console.WriteLine("ready");
        while (true)
        {
            generation++;
            Generations.Fill(settings, generation);
            settings.Save();
        }
    }
}

/*
 * Hands the arguments and a launch callback to DesktopCommand, whose result becomes the exit code.
 */
using Glamoria.Desktop.CommandLine;
using Glamoria.Desktop.Startup;

namespace Glamoria.Desktop;

internal static class Program
{
    private static int Main(string[] args) =>
        DesktopCommand.Run(args, options => Launcher.Launch(options, Console.Out), Console.Out, Console.Error);
}

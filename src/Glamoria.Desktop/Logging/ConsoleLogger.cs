using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Logging;

/// <summary>Writes log lines at or above a level to standard error, so standard output stays for results.</summary>
internal sealed class ConsoleLogger(LogLevel least, TextWriter? writer = null) : LineLogger(least)
{
    private readonly TextWriter _writer = writer ?? Console.Error;

    protected override string Prefix() => "glamoria";

    protected override void WriteLine(string line) => _writer.WriteLine(line);
}

using System.Diagnostics;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>
/// The data and pictures folders of one started game, fresh and deleted afterwards: a run without
/// --settings-dir then still never writes the developer's own settings, log or photos, nor replaces
/// their log. These are the XDG places the game follows on Linux, where the suite runs; a test that sets
/// them itself (a hostile home) overrides them.
/// </summary>
internal sealed class OwnDataFolder : IDisposable
{
    private readonly TempFolder _folder = new("glamoria-home-");

    public void Apply(ProcessStartInfo start)
    {
        start.Environment["XDG_DATA_HOME"] = _folder.File("data");
        start.Environment["XDG_PICTURES_DIR"] = _folder.File("pictures");
    }

    public void Dispose() => _folder.Dispose();
}

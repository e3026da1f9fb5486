using BenchmarkDotNet.Attributes;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Benchmarks.Settings;

/// <summary>
/// Saving the game's stored values to the settings file: the target is at most 5 ms for 600 values,
/// temporary file, flush to disk and rename included.
/// </summary>
[MemoryDiagnoser]
public class SettingsSaveBenchmarks
{
    private const int ValueCount = 600;

    private string _folder = "";
    private StoredSettings _settings = null!;
    private IReadOnlyDictionary<string, object> _values = null!;
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("glamoria-bench-").FullName;
        var log = new GameLog();
        _settings = new StoredSettings(new SettingsFile(_folder, log), log);
        for (var i = 0; i < ValueCount; i++)
        {
            switch (i % 3)
            {
                case 0:
                    _settings.SetInt($"{i}_Lips", i);
                    break;
                case 1:
                    _settings.SetFloat($"{i}_Volume", i / 7f);
                    break;
                default:
                    _settings.SetString($"{i}_Super girl", "True");
                    break;
            }
        }

        _settings.Save();
        _values = _settings.Snapshot();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    /// <summary>One change, then a save of all 600 values: what the game pays a couple of seconds after a change.</summary>
    [Benchmark]
    public void SaveToFile()
    {
        _settings.SetInt("0_Lips", ++_round);
        _settings.Save();
    }

    /// <summary>The JSON text alone, to tell the format's share from the disk's.</summary>
    [Benchmark]
    public int FormatOnly() => SettingsJson.Write(_values).Length;
}

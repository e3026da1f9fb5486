using Glamoria.Shell;

namespace Glamoria.Tests.CopyMode;

/// <summary>Reads the look's text fields by name, for comparing whole records at once.</summary>
internal static class LookFields
{
    public static Dictionary<string, string> Read(GameManager manager, IEnumerable<string> names) =>
        names.ToDictionary(name => name, name => (string)typeof(GameManager).GetField(name)!.GetValue(manager)!);

    public static void Write(GameManager manager, IReadOnlyDictionary<string, string> values)
    {
        foreach (var (name, value) in values)
        {
            typeof(GameManager).GetField(name)!.SetValue(manager, value);
        }
    }
}

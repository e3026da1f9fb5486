using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.SettingsWriter;

/// <summary>
/// A set of values that all carry one generation number, in every type and with awkward keys, so a file
/// that mixes two saves shows up as values of different generations.
/// </summary>
internal static class Generations
{
    public const string GenerationKey = "generation";

    public const int ValueCount = 600;

    public static string KeyOf(int index) => $"{index}_Super girl «{index % 7}» \"k\"";

    public static void Fill(IStoredSettings settings, int generation)
    {
        for (var index = 0; index < ValueCount; index++)
        {
            var key = KeyOf(index);
            switch (index % 3)
            {
                case 0:
                    settings.SetInt(key, generation);
                    break;
                case 1:
                    settings.SetFloat(key, generation + 0.25f);
                    break;
                default:
                    settings.SetString(key, $"generation {generation} ✨ \"{index}\"");
                    break;
            }
        }

        settings.SetInt(GenerationKey, generation);
    }

    /// <summary>The generation a stored value belongs to, or -1 when it fits none.</summary>
    public static int Of(int index, object value) => (index % 3, value) switch
    {
        (0, int number) => number,
        (1, float number) => (int)(number - 0.25f),
        (2, string text) when text.EndsWith($" ✨ \"{index}\"", StringComparison.Ordinal)
            && int.TryParse(text.AsSpan()["generation ".Length..text.IndexOf(' ', "generation ".Length)], out var number) => number,
        _ => -1,
    };
}

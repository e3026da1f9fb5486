using System.Globalization;

namespace Glamoria.Platform.Opening;

/// <summary>
/// Which addresses the game may hand to the system: absolute http, https and mailto addresses only, with no
/// controls and no invisible marks (direction marks, zero-width characters) that make one address read as another.
/// </summary>
public static class UrlPolicy
{
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(c => char.IsControl(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return uri.Scheme is "http" or "https" or "mailto";
    }
}

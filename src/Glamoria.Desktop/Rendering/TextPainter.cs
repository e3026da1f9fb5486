using System.Text;
using Glamoria.Platform.Rendering;
using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Draws text commands: each line aligned on its own, the block centred on the anchor's height, turned
/// about the anchor, with an outline drawn as the text repeated at small offsets behind it.
/// </summary>
internal sealed class TextPainter
{
    private const float LineSpacing = 1.2f;
    private const float BaselineBelowCentre = 0.36f;
    private const int CacheLimit = 2048;

    private static readonly Vector2[] Ring =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private readonly FontSet _fonts;
    private readonly Dictionary<string, byte[]> _utf8 = new(StringComparer.Ordinal);

    public TextPainter(FontSet fonts)
    {
        _fonts = fonts;
    }

    private readonly List<TextDraw> _draws = [];

    public void Draw(in TextCommand text, float windowScale)
    {
        _draws.Clear();
        Layout(text, windowScale, _draws);
        foreach (var draw in _draws)
        {
            draw.Issue();
        }
    }

    /// <summary>The calls that draw <paramref name="text"/> at this window scale, outline first.</summary>
    public void Layout(in TextCommand text, float windowScale, List<TextDraw> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (!_fonts.IsAvailable || string.IsNullOrEmpty(text.Text) || text.Size <= 0f || !float.IsFinite(text.Size))
        {
            return;
        }

        // The font library sizes by ascender to descender, the game by the em: draw at the size whose em is the text's.
        var metrics = _fonts.Metrics(text.Bold);
        var drawSize = text.Size * metrics.LineHeightPerEm;
        var font = _fonts.For(drawSize * windowScale, text.Bold);
        var lineHeight = text.Size * LineSpacing;
        var lineCount = 1;
        foreach (var c in text.Text)
        {
            if (c == '\n')
            {
                lineCount++;
            }
        }

        // Baselines where the software painter puts them: the block of lines centred on the anchor.
        var firstBaseline = (-(lineCount - 1) * lineHeight / 2f) + (text.Size * BaselineBelowCentre);
        var start = 0;
        for (var line = 0; line < lineCount; line++)
        {
            var end = text.Text.IndexOf('\n', start);
            if (end < 0)
            {
                end = text.Text.Length;
            }

            var content = lineCount == 1 ? text.Text : text.Text[start..end];
            start = end + 1;
            if (content.Length > 0)
            {
                var top = firstBaseline + (line * lineHeight) - (text.Size * metrics.AscentPerEm);
                LayoutLine(font, content, text, top, drawSize, into);
            }
        }
    }

    private unsafe void LayoutLine(Font font, string content, in TextCommand text, float top, float drawSize, List<TextDraw> into)
    {
        var bytes = Utf8(content);
        float width;
        fixed (byte* raw = bytes)
        {
            width = Raylib.MeasureTextEx(font, (sbyte*)raw, drawSize, 0f).X;
        }

        var left = text.Alignment switch
        {
            TextAlignment.Center => -width / 2f,
            TextAlignment.Right => -width,
            _ => 0f,
        };

        // DrawTextPro puts the text's top-left at anchor - origin, then turns it about the anchor.
        var origin = new Vector2(-left, -top);
        if (text.Outline.A > 0f && text.OutlineWidth > 0f)
        {
            var outline = RaylibColor.Premultiplied(text.Outline);
            var radius = text.OutlineWidth;
            foreach (var direction in Ring)
            {
                into.Add(new TextDraw(font, bytes, text.Anchor, origin + (direction * radius), text.Rotation, drawSize, outline));
            }

            if (radius > 2f)
            {
                foreach (var direction in Ring)
                {
                    into.Add(new TextDraw(font, bytes, text.Anchor, origin + (direction * radius * 0.5f), text.Rotation, drawSize, outline));
                }
            }
        }

        into.Add(new TextDraw(font, bytes, text.Anchor, origin, text.Rotation, drawSize, RaylibColor.Premultiplied(text.Color)));
    }

    private byte[] Utf8(string content)
    {
        if (_utf8.TryGetValue(content, out var bytes))
        {
            return bytes;
        }

        // Texts that change every frame (a timer) would grow the cache without end: start over now and then.
        if (_utf8.Count >= CacheLimit)
        {
            _utf8.Clear();
        }

        bytes = new byte[Encoding.UTF8.GetByteCount(content) + 1];
        Encoding.UTF8.GetBytes(content, bytes);
        _utf8[content] = bytes;
        return bytes;
    }
}

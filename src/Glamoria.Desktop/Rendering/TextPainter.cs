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

        var font = _fonts.For(text.Size * windowScale, text.Bold);
        var lineHeight = text.Size * LineSpacing;
        var lineCount = 1;
        foreach (var c in text.Text)
        {
            if (c == '\n')
            {
                lineCount++;
            }
        }

        var blockTop = -lineHeight * lineCount / 2f;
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
                LayoutLine(font, content, text, blockTop + (line * lineHeight) + ((lineHeight - text.Size) / 2f), into);
            }
        }
    }

    private unsafe void LayoutLine(Font font, string content, in TextCommand text, float top, List<TextDraw> into)
    {
        var bytes = Utf8(content);
        float width;
        fixed (byte* raw = bytes)
        {
            width = Raylib.MeasureTextEx(font, (sbyte*)raw, text.Size, 0f).X;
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
                into.Add(new TextDraw(font, bytes, text.Anchor, origin + (direction * radius), text.Rotation, text.Size, outline));
            }

            if (radius > 2f)
            {
                foreach (var direction in Ring)
                {
                    into.Add(new TextDraw(font, bytes, text.Anchor, origin + (direction * radius * 0.5f), text.Rotation, text.Size, outline));
                }
            }
        }

        into.Add(new TextDraw(font, bytes, text.Anchor, origin, text.Rotation, text.Size, RaylibColor.Premultiplied(text.Color)));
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

using System.Globalization;
using System.Text;

namespace Critterfold.Engine;

/// <summary>A character or an inline sprite with the tags that apply to it, and its place once laid out (in ems).</summary>
internal struct TextItem
{
    public int CodePoint;
    public Glyph? Glyph;
    public Sprite? Sprite;
    public Color? Color;

    /// <summary>Where the identifier of the enclosing link stands in the source text.</summary>
    public Range? Link;

    public float Advance;
    public float X;
    public int Line;
}

/// <summary>
/// Reads <c>&lt;color=#RRGGBB[AA]&gt;</c> or one of the names red, yellow, green, blue and white, <c>&lt;link=id&gt;</c>
/// and <c>&lt;sprite=n&gt;</c>.
/// Tags do not nest within their own kind, and anything else in angle brackets is ordinary text.
/// </summary>
internal static class Markup
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    // Wider than the font's own, which outlines would close.
    private const float SpaceWidth = 0.27f;

    public static void Read(string text, bool hasTags, IReadOnlyList<Sprite> sprites, List<TextItem> items)
    {
        items.Clear();
        var style = default(TextItem);
        for (var at = 0; at < text.Length;)
        {
            var length = hasTags && text[at] == '<' ? text.AsSpan(at).IndexOf('>') : -1;
            if (length > 0 && ReadTag(text, (at + 1)..(at + length), sprites, ref style, items))
            {
                at += length + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var used);
            at += used;
            if (rune.Value == '\r')
                continue;

            var glyph = Rune.IsWhiteSpace(rune) ? null : Fonts.GlyphOf(rune.Value);
            items.Add(style with { CodePoint = rune.Value, Glyph = glyph, Advance = glyph?.Advance ?? SpaceWidth });
        }
    }

    private static bool ReadTag(string text, Range range, IReadOnlyList<Sprite> sprites, ref TextItem style, List<TextItem> items)
    {
        var tag = text.AsSpan(range);
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "/color":
                style.Color = null;
                return true;
            case "/link":
                style.Link = null;
                return true;
            case "color=" when ReadColor(value) is { } color:
                style.Color = color;
                return true;
            case "link=":
                style.Link = (range.Start.Value + equals + 1)..range.End;
                return true;
            case "sprite=" when int.TryParse(value, NumberStyles.None, null, out var index) && index < sprites.Count:
                var sprite = sprites[index];
                items.Add(style with { Sprite = sprite, Advance = SpriteHeight * sprite.Size.X / sprite.Size.Y });
                return true;
            default:
                return false;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xFF4D4D),
        "yellow" => Color.Hex(0xFFE14D),
        "green" => Color.Hex(0x5FE04D),
        "blue" => Color.Hex(0x4DA6FF),
        "white" => Color.White,
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits) =>
            digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f),
        _ => null,
    };
}

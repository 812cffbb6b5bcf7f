using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>
/// Breaks a text into lines. Lengths are in ems; the lists are reused, so a changing counter allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.18f;

    // Keeps the outlines of neighbouring letters from swallowing the gaps between them.
    public const float Tracking = 0.02f;

    private readonly List<TextItem> _items = [];
    private readonly List<float> _lineWidths = [];

    public ReadOnlySpan<TextItem> Items => CollectionsMarshal.AsSpan(_items);
    public float Width { get; private set; }
    public float Height => _lineWidths.Count * LineHeight;

    public float WidthOfLine(int line) => _lineWidths[line];

    public void Read(string text, bool hasTags, IReadOnlyList<Sprite> sprites) => Markup.Read(text, hasTags, sprites, _items);

    public void Break(float maxWidth)
    {
        _lineWidths.Clear();
        Width = 0;
        var items = CollectionsMarshal.AsSpan(_items);
        for (var start = 0; start < items.Length;)
        {
            var end = start + LengthOfLine(items[start..], maxWidth);
            Place(items[start..end]);
            start = end;
        }
    }

    /// <summary>
    /// A line ends at a line break, after a space or before a Chinese character; a word too long for any line is cut.
    /// </summary>
    private static int LengthOfLine(ReadOnlySpan<TextItem> items, float maxWidth)
    {
        var x = 0f;
        var lastBreak = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].CodePoint == '\n')
                return i + 1;

            if (i > 0 && !IsBlank(items[i]))
            {
                if (IsBlank(items[i - 1]) || IsIdeograph(items[i]))
                    lastBreak = i;
                if (x + items[i].Advance > maxWidth + 1e-4f)
                    return lastBreak > 0 ? lastBreak : i;
            }

            x += items[i].Advance + Tracking;
        }

        return items.Length;
    }

    private void Place(Span<TextItem> line)
    {
        var (x, width) = (0f, 0f);
        foreach (ref var item in line)
        {
            (item.X, item.Line) = (x, _lineWidths.Count);
            if (!IsBlank(item))
                width = x + item.Advance;
            x += item.Advance + Tracking;
        }

        _lineWidths.Add(width);
        Width = Math.Max(Width, width);
    }

    private static bool IsBlank(in TextItem item) => item.Glyph is null && item.Sprite is null;

    private static bool IsIdeograph(in TextItem item) => item.CodePoint is >= 0x4E00 and <= 0x9FFF;
}

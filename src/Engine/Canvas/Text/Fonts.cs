using System.Collections.Concurrent;
using SkiaSharp;

namespace Critterfold.Engine;

/// <summary>The game's lettering: Lilita One, with Noto Sans SC for the characters that it lacks. Lengths are in ems.</summary>
public static class Fonts
{
    internal const float CapHeight = 0.7f;

    private const int Replacement = '?';

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    private static readonly Face[] Faces =
    [
        new("LilitaOne-Regular.ttf", scale: 1, lift: 0),
        new("NotoSansSC-ExtraBold-subset.ttf", scale: 0.9f, lift: 0.01f),
    ];

    /// <summary>Whether a font has the character; one that is missing is drawn as a question mark.</summary>
    public static bool Covers(int codePoint) => Array.Exists(Faces, face => face.Find(codePoint) is not null);

    internal static Glyph GlyphOf(int codePoint) => Glyphs.GetOrAdd(codePoint, Load);

    private static Glyph Load(int codePoint)
    {
        foreach (var face in Faces)
        {
            if (face.Find(codePoint) is { } glyph)
                return glyph;
        }

        return GlyphOf(Replacement);
    }

    private sealed class Face(string resource, float scale, float lift)
    {
        private const float Units = 1000;

        private readonly Lock _gate = new();

        private SKFont Font => field ??= Open();

        public Glyph? Find(int codePoint)
        {
            lock (_gate)
            {
                var id = Font.GetGlyph(codePoint);
                return id == 0 ? null : new Glyph(Font.GetGlyphWidths([id])[0] * scale / Units, () => Outline(id));
            }
        }

        private SKPath Outline(ushort id)
        {
            lock (_gate)
            {
                var path = Font.GetGlyphPath(id) ?? new SKPath();
                path.Transform(SKMatrix.CreateScaleTranslation(scale / Units, scale / Units, 0, -lift));
                return path;
            }
        }

        private SKFont Open()
        {
            using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource);
            using var data = SKData.Create(stream);
            return new SKFont(SKTypeface.FromData(data), Units) { Hinting = SKFontHinting.None, LinearMetrics = true };
        }
    }
}

/// <summary>One character's advance, and a way to make its outline (y downwards from the baseline), both in ems.</summary>
internal sealed class Glyph(float advance, Func<SKPath> makeOutline)
{
    public float Advance => advance;

    public SKPath MakeOutline() => makeOutline();
}

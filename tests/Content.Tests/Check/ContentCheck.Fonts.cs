using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    // Captions are put together at run time, so the sources are the only place where all of them can be found. The
    // development console shows every project's log lines in the same fonts. A character may be written as an escape,
    // and white space is drawn as a gap whatever the fonts hold.
    [Theory]
    [InlineData("Game"), InlineData("Content"), InlineData("Device")]
    [InlineData("Channel"), InlineData("Sdk"), InlineData("Framework"), InlineData("Engine"), InlineData("Desktop")]
    public void Every_character_of_every_caption_is_in_the_fonts(string project)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Critterfold.slnx")))
            root = root.Parent!;

        var sources = Path.Combine(root.FullName, "src", project);
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var text in Regex.Matches(File.ReadAllText(file), "\"[^\"\n]*\"").Select(match => match.Value))
            {
                var isCovered = Unescaped(text).EnumerateRunes()
                    .All(rune => Rune.IsWhiteSpace(rune) || Fonts.Covers(rune.Value));
                Require(isCovered, Path.GetFileName(file), text,
                    "has a character that the fonts lack; scripts/subset-font adds the Chinese ones");
            }
        }

        static string Unescaped(string text) => Regex.Replace(text, @"(?<!\\)\\u([0-9A-Fa-f]{4})", escape =>
            $"{(char)int.Parse(escape.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)}");
    }
}

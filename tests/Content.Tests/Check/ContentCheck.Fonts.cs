using System.Text.RegularExpressions;

namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    // Captions are put together at run time, so the sources are the only place where all of them can be found.
    [Theory]
    [InlineData("Game"), InlineData("Content"), InlineData("Device")]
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
                var isCovered = text.EnumerateRunes().All(rune => Fonts.Covers(rune.Value));
                Require(isCovered, Path.GetFileName(file), text, "has a character that the fonts lack; run scripts/subset-font");
            }
        }
    }
}

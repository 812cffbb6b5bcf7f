namespace Zk;

/// <summary>Checks the names that players type against the resource "ForbiddenWords", ignoring case and white space.</summary>
public static class ForbiddenWords
{
    private const string CommentMark = "--";
    private const char Separator = '、';

    private static HashSet<string> words => World.Current.Local<Words>();

    public static void Load()
    {
        if (words.Count > 0)
            return;

        var lines = (GameCtrl.LoadResource<string>("ForbiddenWords") ?? "").Split('\r', '\n');
        words.UnionWith(lines
            .Where(line => !line.StartsWith(CommentMark, StringComparison.Ordinal))
            .SelectMany(line => WithoutSpaces(line).Split(Separator, StringSplitOptions.RemoveEmptyEntries)));
    }

    public static bool isForbidden(string? word)
    {
        Load();
        var text = WithoutSpaces(word ?? "");
        return words.Any(forbidden => text.Contains(forbidden, StringComparison.OrdinalIgnoreCase));
    }

    public static string CheckedName(string name, string nameWhileForbiden) => isForbidden(name) ? nameWhileForbiden : name;

    private static string WithoutSpaces(string text) => string.Concat(text.Where(character => !char.IsWhiteSpace(character)));

    private sealed class Words : HashSet<string>;
}

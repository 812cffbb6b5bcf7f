using System.Globalization;
using System.Text.RegularExpressions;

namespace Velkan.Basics.Extensions;

/// <summary>Turns identifiers into words and back.</summary>
public static class StringExtensions
{
    /// <summary>The first match, or the empty text.</summary>
    public static string GetRegexMatch(this string text, string pattern) => Regex.Match(text, pattern).Value;

    /// <summary>"level-up_bonus" becomes "LevelUpBonus".</summary>
    public static string ToCamelCase(this string message) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(message.Replace('-', ' ').Replace('_', ' ')).Replace(" ", "");

    /// <summary>"maxHPValue" becomes "Max HP Value".</summary>
    public static string SplitCamelCase(this string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        var words = Regex.Replace(text, @"(\P{Ll})(\P{Ll}\p{Ll})", "$1 $2");
        words = Regex.Replace(words, @"(\p{Ll})(\P{Ll})", "$1 $2");
        return char.ToUpperInvariant(words[0]) + words[1..];
    }
}

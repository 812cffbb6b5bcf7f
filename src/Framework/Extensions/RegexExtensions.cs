using System.Text.RegularExpressions;

namespace Velkan.Extensions;

public static class RegexExtensions
{
    /// <summary>The input without everything that does not match.</summary>
    public static string KeepMatching(this Regex regex, string input) =>
        string.Concat(regex.Matches(input).Select(match => match.Value));
}

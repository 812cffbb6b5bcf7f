using System.Globalization;

namespace Velkan.Formatters;

/// <summary>Shortens an amount for display. The first rule that the amount reaches is used, so list the largest first.</summary>
public sealed class LongFormatter(LongFormatter.Rule[] rules)
{
    /// <summary>From <paramref name="MinValue"/> on, divide and print with a pattern such as "{0:0.#}K".</summary>
    public readonly record struct Rule(long MinValue, float Divider, string Format);

    public string Format(long value)
    {
        foreach (var rule in rules)
        {
            if (rule.MinValue <= value)
                return string.Format(CultureInfo.InvariantCulture, rule.Format, value / rule.Divider);
        }

        return value.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The 32-bit form of <see cref="LongFormatter"/>.</summary>
public sealed class IntFormatter(IntFormatter.Rule[] rules)
{
    private readonly LongFormatter _formatter =
        new(Array.ConvertAll(rules, rule => new LongFormatter.Rule(rule.MinValue, rule.Divider, rule.Format)));

    public readonly record struct Rule(int MinValue, float Divider, string Format);

    public string Format(int value) => _formatter.Format(value);
}

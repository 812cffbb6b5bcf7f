using System.Globalization;

namespace Velkan.Formatters;

/// <summary>Shortens an amount for display. The first rule that the amount reaches is used, so list the largest first.</summary>
public sealed class LongFormatter(LongFormatter.Rule[] rules)
{
    /// <summary>
    /// From <paramref name="MinValue"/> on, divide and print with a pattern such as "{0:0.#}K". A <paramref name="Step"/>
    /// above 1 first cuts the amount down to a multiple of it, so that the text never reads more than the amount.
    /// </summary>
    public readonly record struct Rule(long MinValue, float Divider, string Format, long Step = 0);

    public string Format(long value)
    {
        foreach (var rule in rules)
        {
            if (rule.MinValue <= value)
            {
                var shown = rule.Step > 1 ? value - value % rule.Step : value;
                return string.Format(CultureInfo.InvariantCulture, rule.Format, shown / rule.Divider);
            }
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

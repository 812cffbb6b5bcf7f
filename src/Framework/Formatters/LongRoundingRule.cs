namespace Velkan.Formatters;

/// <summary>Cuts an amount towards zero to a multiple of a step, by the first rule that the amount reaches.</summary>
public sealed class LongRoundingRule(LongRoundingRule.Rule[] rules)
{
    public readonly record struct Rule(long MinValue, long Divider);

    public long Round(long value)
    {
        foreach (var rule in rules)
        {
            if (rule.MinValue <= value)
                return Round(value, rule.Divider);
        }

        return value;
    }

    // The quotient passes through single precision on purpose: prices and rewards are tuned to it. Near either end of the
    // range that can carry it past the last whole multiple, which then stands in, so that an amount never changes sign.
    private static long Round(long value, long divider)
    {
        if (divider == 0)
            return 0;

        // The smallest amount divided by -1 is the one quotient that a long cannot hold; single precision holds it exactly.
        var quotient = divider == -1 ? -(float)value : value / divider;
        var rounded = (Int128)quotient * divider;
        return rounded > long.MaxValue ? long.MaxValue / divider * divider
            : rounded < long.MinValue ? long.MinValue / divider * divider
            : (long)rounded;
    }
}

/// <summary>The 32-bit form of <see cref="LongRoundingRule"/>.</summary>
public sealed class IntRoundingRule(IntRoundingRule.Rule[] rules)
{
    private readonly LongRoundingRule _rule =
        new(Array.ConvertAll(rules, rule => new LongRoundingRule.Rule(rule.MinValue, rule.Divider)));

    public readonly record struct Rule(int MinValue, int Divider);

    public int Round(int value) => int.CreateSaturating(_rule.Round(value));
}

namespace Velkan.Formatters;

/// <summary>Cuts an amount towards zero to a multiple of a step, by the first rule that the amount reaches.</summary>
public sealed class LongRoundingRule(LongRoundingRule.Rule[] rules)
{
    public readonly record struct Rule(long MinValue, long Divider);

    public long Round(long value)
    {
        foreach (var rule in rules)
        {
            // The quotient passes through single precision on purpose: prices and rewards are tuned to it.
            if (rule.MinValue <= value)
                return rule.Divider == 0 ? 0 : (long)(float)(value / rule.Divider) * rule.Divider;
        }

        return value;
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

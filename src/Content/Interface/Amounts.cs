namespace Critterfold.Content;

/// <summary>How prices and prizes are rounded and written.</summary>
internal static class Amounts
{
    /// <summary>Never more than six characters below a thousand trillion.</summary>
    /// <remarks>
    /// A unit takes over from the first amount that the one below would write as 1000 of it: that one rounds 999.95 up, and
    /// single precision already gives some amounts a little below it.
    /// </remarks>
    public static readonly LongFormatter Short = new(
    [
        new(999_949_893_633, 1e12f, "{0:0.#}T"),
        new(999_949_920, 1e9f, "{0:0.#}B"),
        new(999_950, 1e6f, "{0:0.#}M"),
        new(10_000, 1e3f, "{0:0.#}K"),
    ]);

    /// <summary>
    /// A balance is cut down, never rounded up, to what it shows: set beside a price, which <see cref="Prices"/> makes one
    /// that <see cref="Short"/> writes exactly, it reads as much only when it buys it.
    /// </summary>
    public static readonly LongFormatter Balance = new(
    [
        new(1_000_000_000_000, 1e12f, "{0:0.#}T", Step: 100_000_000_000),
        new(1_000_000_000, 1e9f, "{0:0.#}B", Step: 100_000_000),
        new(1_000_000, 1e6f, "{0:0.#}M", Step: 100_000),
        new(10_000, 1e3f, "{0:0.#}K", Step: 100),
    ]);

    private static readonly LongRoundingRule.Rule[] ChosenFigures = [new(10_000, 100), new(2_000, 50), new(500, 10), new(0, 5)];

    /// <summary>To figures that look chosen.</summary>
    public static readonly LongRoundingRule Rounding = new(ChosenFigures);

    /// <summary>
    /// As <see cref="Rounding"/>, and from a million on to a tenth of the unit, the last figure that <see cref="Short"/>
    /// writes: a price of 1,033,700 would read 1M beside a balance of a million that does not buy it.
    /// </summary>
    public static readonly LongRoundingRule Prices = new(
        [new(1_000_000_000_000, 100_000_000_000), new(1_000_000_000, 100_000_000), new(1_000_000, 100_000), .. ChosenFigures]);
}

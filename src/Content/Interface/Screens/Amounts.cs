namespace Critterfold.Content;

internal static class Amounts
{
    /// <summary>Every digit up to 99999, then short enough for any field: 123.4K, 12.35M.</summary>
    public static readonly LongFormatter Gems = new(
    [
        new(1_000_000_000_000, 1e12f, "{0:0.##}T"),
        new(1_000_000_000, 1e9f, "{0:0.##}B"),
        new(1_000_000, 1e6f, "{0:0.##}M"),
        new(100_000, 1e3f, "{0:0.#}K"),
    ]);
}

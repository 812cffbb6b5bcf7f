namespace Brisklane.Mediation;

/// <summary>A paid impression.</summary>
public sealed record BLadInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeIdentifier,
    double Revenue,
    string RevenuePrecision)
{
    public override string ToString() =>
        $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, adFormat: {AdFormat}, networkName: {NetworkName}, "
        + $"networkPlacement: {NetworkPlacement}, creativeIdentifier: {CreativeIdentifier}, placement: {Placement}, "
        + FormattableString.Invariant($"revenue: {Revenue}, revenuePrecision: {RevenuePrecision}]");

    internal static BLadInfo Of(AdInfo ad) => new(
        ad.AdUnitId, $"{ad.Format}", ad.NetworkName, ad.NetworkPlacement, ad.Placement, ad.CreativeId, ad.Revenue,
        ad.RevenuePrecision);
}

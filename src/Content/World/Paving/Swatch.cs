namespace Critterfold.Content;

/// <summary>
/// The colours of a <see cref="Look"/>. Road, start pad and arena have no colours of their own: each face points at one
/// texel of the look's palette, so the same meshes serve every look and stay sharp at any size.
/// </summary>
internal enum Swatch
{
    Light,
    Dark,
    White,
    Accent,
    Side,
    Underside,

    /// <summary>The first of the road's facets, each of which has a texel so that every look can draw its own pattern.</summary>
    FirstFacet,
}

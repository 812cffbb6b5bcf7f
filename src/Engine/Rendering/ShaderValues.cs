using System.Runtime.CompilerServices;

namespace Critterfold.Engine;

/// <summary>What can be set on a material or a property block. By name, each has an underscore in front: "_Fill".</summary>
public enum ShaderProperty
{
    /// <summary>Multiplies the colour and alpha.</summary>
    Color,

    /// <summary>Once either is set, a surface's red and green are masks for these two, and its blue adds white.</summary>
    ColorR,
    ColorG,

    /// <summary>How far the lit surface is washed over with <see cref="HighlightColor"/>.</summary>
    Highlight,
    HighlightColor,

    /// <summary>How far the surface flashes red.</summary>
    Damage,

    /// <summary>1 is grey.</summary>
    Desaturate,

    /// <summary>0 is grey.</summary>
    Saturation,

    /// <summary>1 is grey, and that grey is multiplied by <see cref="Brightness"/>.</summary>
    Grayscale,
    Brightness,

    /// <summary>A canvas image is coloured up to this share of its height, and a silhouette above.</summary>
    Fill,

    /// <summary>The outline's weight; <see cref="Material.StandardOutline"/> on an unscaled object is the usual line.</summary>
    Outline,

    /// <summary>Multiplies the alpha of a field, whose vertices say how it fades from there.</summary>
    AlphaStart,
}

/// <summary>Values of shader properties. One that was never set reads as its neutral value.</summary>
public abstract class ShaderValues
{
    private const int Count = (int)ShaderProperty.AlphaStart + 1;

    private static readonly Dictionary<string, ShaderProperty> ByName =
        Enum.GetValues<ShaderProperty>().ToDictionary(property => $"_{property}");

    private Slots _values;
    private int _setBits;

    public bool IsEmpty => _setBits == 0;

    public bool Has(ShaderProperty property) => (_setBits & 1 << (int)property) != 0;

    public float GetFloat(ShaderProperty property) => Get(property).X;

    public Color GetColor(ShaderProperty property) => Color.From(Get(property));

    public void SetFloat(ShaderProperty property, float value) => Set(property, new Vector4(value));

    public void SetFloat(string name, float value) => SetFloat(ByName[name], value);

    public void SetColor(ShaderProperty property, Color value) => Set(property, value.ToVector());

    private protected void Assign(ShaderValues? source) =>
        (_values, _setBits) = (source?._values ?? default, source?._setBits ?? 0);

    private Vector4 Get(ShaderProperty property) => Has(property) ? _values[(int)property] : property switch
    {
        ShaderProperty.Highlight or ShaderProperty.Damage => Vector4.Zero,
        ShaderProperty.Desaturate or ShaderProperty.Grayscale => Vector4.Zero,
        ShaderProperty.Outline => new Vector4(Material.StandardOutline),
        _ => Vector4.One,
    };

    private void Set(ShaderProperty property, Vector4 value)
    {
        _values[(int)property] = value;
        _setBits |= 1 << (int)property;
    }

    [InlineArray(Count)]
    private struct Slots
    {
        private Vector4 _first;
    }
}

/// <summary>Values that one renderer uses in place of its material's.</summary>
public sealed class PropertyBlock : ShaderValues
{
    /// <summary>Null empties the block.</summary>
    public void CopyFrom(PropertyBlock? source) => Assign(source);
}

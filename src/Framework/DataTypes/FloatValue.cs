namespace Velkan.DataTypes;

/// <summary>A float that several holders share, and that a routine can animate.</summary>
public sealed class FloatValue(float value)
{
    public float Value { get; set; } = value;

    public void SetValue(float value) => Value = value;
}

/// <summary>An integer that several holders share.</summary>
public sealed class IntValue(int value)
{
    public int Value { get; set; } = value;
}

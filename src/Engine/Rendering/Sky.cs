namespace Critterfold.Engine;

/// <summary>The backdrop of a scene, with its light and its fog. Fog has the colour of the sky behind it.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3D9BFF);
    public Color Horizon { get; init; } = Color.Hex(0xC4F0FF);

    /// <summary>Far below. A camera that looks down on a floating road sees much of this.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x6FB8F5);

    /// <summary>Multiplies what the sun shines on.</summary>
    public Color Sunlight { get; init; } = Color.Hex(0xFFFDF5);

    /// <summary>The ambient light: multiplies what is turned from the sun, or in shadow.</summary>
    public Color Shade { get; init; } = Color.Hex(0xA9A6DC);

    public Color Rim { get; init; } = Color.Hex(0xFFF8E6);

    /// <summary>Distances from the camera between which things fade away.</summary>
    public float FogStart { get; init; } = 45;
    public float FogEnd { get; init; } = 130;

    /// <summary>Heights between which things below the road fade away.</summary>
    public float HazeTop { get; init; } = -2;
    public float HazeBottom { get; init; } = -60;

    /// <summary>The sky's picture, from straight down at 0 to straight up at 1.</summary>
    public Gradient Gradient => Gradient.Of(Nadir, Horizon, Zenith);
}

/// <summary>The directional light, shining along its transform's forward axis. Its colour is the <see cref="Sky"/>'s.</summary>
public sealed class Sun : Component
{
    protected override void OnEnable() => Stage.Current.Sun = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Sun == this)
            Stage.Current.Sun = null;
    }
}

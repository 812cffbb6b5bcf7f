namespace Critterfold.Engine;

/// <summary>The layers that drawing knows of. A mask has the bit 1 &lt;&lt; layer for each layer in it.</summary>
public static class Layer
{
    public const int Default = 0;

    /// <summary>Models and particles that stand in a screen canvas, which draws them at their place in its order.</summary>
    public const int Interface = 5;
}

namespace Game.Views.Gameplay;

/// <summary>A hazard on the road. Its pose follows the hero's distance, so it always meets the hero the same way.</summary>
internal abstract class ObstacleView : Component, IRedrawable
{
    internal required ObstacleType _type;

    /// <summary>The moving part.</summary>
    internal required Transform _transform;

    [Redrawable] internal bool _isInverted;
    [Redrawable] internal bool _isFlipped;

    public ObstacleType Type => _type;
    public bool IsInverted => _isInverted;
    public bool IsFlipped => _isFlipped;

    public void Initialize(bool isInverted, bool isFlipped)
    {
        (_isInverted, _isFlipped) = (isInverted, isFlipped);
        Redraw();
    }

    public abstract void Redraw();

    /// <param name="time">The place in the cycle: it falls from 1 to 0 as the hero nears, and is negative behind.</param>
    public abstract void UpdatePosition(float time);

    /// <summary>Rises from 0 to 1 over half a cycle and falls back over the other half.</summary>
    protected static float Swing(float time) => Maths.PingPong(2 * MathF.Abs(time), 1);
}

namespace Game.Views.Gameplay;

/// <summary>Sweeps round its post once in every cycle.</summary>
internal sealed class ObstacleAxeView : ObstacleView
{
    public override void Redraw() => UpdatePosition(0);

    public override void UpdatePosition(float time) => _transform.SetLocalRotationY(IsFlipped ? 180 - time * 360 : time * 360);
}

/// <summary>Chops to one side of its hub and then to the other.</summary>
internal sealed class ObstacleDoubleAxeView : ObstacleView
{
    private const float MaxAngle = 90;

    public override void Redraw() => UpdatePosition(0);

    public override void UpdatePosition(float time)
    {
        // A plain lerp: between opposite angles the shortest turn is ambiguous, and the axe must pass over the top.
        var angle = Maths.Lerp(-MaxAngle, MaxAngle, Swing(time));
        _transform.SetLocalRotationZ(IsFlipped ? angle : -angle);
    }
}

/// <summary>Spins on the spot.</summary>
internal sealed class ObstacleColumnView : ObstacleView
{
    private const float RotationSpeed = 150;

    public override void Redraw() { }

    public override void UpdatePosition(float time) =>
        _transform.AddLocalRotationY(Time.Delta * (IsInverted ? -RotationSpeed : RotationSpeed));
}

/// <summary>Spins while it slides from one side of the road to the other.</summary>
internal sealed class ObstacleRailColumnView : ObstacleView
{
    private const float OffsetX = 2.5f;
    private const float RotationSpeed = 150;

    public override void Redraw() => _transform.SetLocalX(IsInverted ? -OffsetX : OffsetX);

    public override void UpdatePosition(float time)
    {
        var x = Maths.Lerp(-OffsetX, OffsetX, Swing(time));
        _transform.SetLocalX(IsInverted ? -x : x);
        _transform.AddLocalRotationY(Time.Delta * RotationSpeed);
    }
}

/// <summary>Rises and slams down. An inverted one is at another point of its stroke when the hero arrives.</summary>
internal sealed class ObstacleHammerView : ObstacleView
{
    private const float TimeShift = 0.7f;

    internal required FloatRange _angleRange;
    internal required Curve _curve;

    public override void Redraw()
    {
        Transform.SetScaleX(IsFlipped ? -1 : 1);
        _transform.SetLocalRotationZ(IsInverted ? _angleRange.Min : _angleRange.Max);
    }

    public override void UpdatePosition(float time)
    {
        var stroke = Maths.Repeat(time + (IsInverted ? 2 * TimeShift : TimeShift), 1);
        _transform.SetLocalRotationZ(_angleRange.Lerp(_curve.Evaluate(stroke)));
    }
}

/// <summary>Spins in its slot, teeth first.</summary>
internal sealed class ObstacleSawView : ObstacleView
{
    private const float RotationSpeed = 150;

    private float _speed;

    public override void Redraw()
    {
        _speed = IsFlipped ? -RotationSpeed : RotationSpeed;
        _transform.SetScaleX(IsFlipped ? -1 : 1);
    }

    public override void UpdatePosition(float time) => _transform.AddLocalRotationZ(Time.Delta * _speed);
}

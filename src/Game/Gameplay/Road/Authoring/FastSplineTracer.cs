namespace Game.Components;

/// <summary>Stands its object at a distance along a spline, whenever that distance changes.</summary>
internal sealed class FastSplineTracer : Component
{
    internal required Spline _spline;
    internal Vector2 _positionOffset = Vector2.Zero;
    internal Vector3 _rotationOffset = Vector3.Zero;
    internal float _distance = 0;

    private float _lastDistance;

    protected override void OnUpdate()
    {
        if (_distance == _lastDistance)
            return;

        var sample = _spline.Samples.At(_distance);
        Transform.SetPose(sample.PositionWith(_positionOffset), sample.RotationWith(_rotationOffset));
        _lastDistance = _distance;
    }
}

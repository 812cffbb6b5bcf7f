namespace Game.Components;

/// <summary>For authoring: finds places on a spline, and snaps them to a grid along it.</summary>
internal sealed class SplineProjectionHelper : Component
{
    internal required Spline _spline;
    internal bool _isEnabled = true;

    public bool IsEnabled => _isEnabled;

    public SplineSample GetProjection(Vector3 point) => _spline.Samples.Project(point);

    public SplineSample GetProjection(double percent) => _spline.Samples.Evaluate(percent);

    public SplineSample RoundProjection(double percent, float gridSize) =>
        _spline.Samples.At((float)Math.Round(_spline.Length * percent / gridSize) * gridSize);
}

/// <summary>Marks an object that authoring tools keep on the spline.</summary>
internal sealed class SplineProjectionComponent : Component;

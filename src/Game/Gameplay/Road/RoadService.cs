namespace Game.Services;

/// <summary>The game's one window onto the road: measures along and across it, and places things on it.</summary>
internal sealed class RoadService
{
    private SplineSamples _sampleCollection = new([]);
    private SplineSample _result;

    public void SetSpline(Spline spline) => _sampleCollection = spline.Samples;

    public float GetDistance(Vector3 point) => GetDistance(Project(point).Percent);

    public float GetDistance(double percent) => (float)(_sampleCollection.Length * percent);

    /// <summary>How far the point is from the road's middle line, to either side.</summary>
    public float GetOffset(Vector3 point) => Vector3.Distance(point, Project(point).Position);

    public SplineProjectionData GetProjectionData(Vector3 point)
    {
        var sample = Project(point);
        var offset = Vector3.Dot(point - sample.Position, sample.Right);
        return new(sample.Position, sample.Rotation, GetDistance(sample.Percent), offset);
    }

    /// <summary>
    /// Chooses the place that <see cref="GetPosition"/> and <see cref="GetRotation"/> speak of; the ends hold it in.
    /// </summary>
    public void Evaluate(float distance) => _result = _sampleCollection.At(distance);

    public Vector3 GetPosition(Vector2 offset) => _result.PositionWith(offset);

    public Quaternion GetRotation(Vector3 offset) => _result.RotationWith(offset);

    public void Travel(Transform transform, float distance, Vector2 positionOffset, Vector3 rotationOffset)
    {
        Evaluate(distance);
        transform.SetPose(GetPosition(positionOffset), GetRotation(rotationOffset));
    }

    /// <returns>The road itself at that distance, without offset or turn.</returns>
    public SplineSample Travel(RigidBody body, float distance, float offsetX, float rotationOffsetY)
    {
        Evaluate(distance);
        body.Position = GetPosition(new Vector2(offsetX, 0));
        body.Rotation = GetRotation(new Vector3(0, rotationOffsetY, 0));
        return _result;
    }

    public SplineSample Travel(RigidBody body, SplinePosition position, float rotationOffsetY) =>
        Travel(body, position.Distance, position.Offset, rotationOffsetY);

    public void TravelToPercent(Transform transform, double percent)
    {
        _result = _sampleCollection.Evaluate(percent);
        transform.SetPose(_result.Position, _result.Rotation);
    }

    public void TravelToPercent(RigidBody body, double percent)
    {
        _result = _sampleCollection.Evaluate(percent);
        body.Position = _result.Position;
        body.Rotation = _result.Rotation;
    }

    private SplineSample Project(Vector3 point) => _result = _sampleCollection.Project(point);
}

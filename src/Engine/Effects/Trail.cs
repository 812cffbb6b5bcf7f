namespace Critterfold.Engine;

/// <summary>A ribbon along the way its object has come, which narrows and fades towards its tail.</summary>
public sealed class Trail : QuadRenderer
{
    private const float ShortestPiece = 0.05f;

    // Times in double: in float, after days of running, neighbouring pieces would share an age.
    private readonly List<(Vector3 Position, double Time)> _points = new(32);

    /// <summary>How long each piece lasts.</summary>
    public float Seconds { get; init; } = 0.25f;

    public float Width { get; init; } = 0.3f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha at the tail; the head has the colour's own.</summary>
    public float EndAlpha { get; set; }

    /// <summary>The part of the material's texture whose middle row lies across the ribbon.</summary>
    public Rect Picture { get; init; } = QuadBatch.WholeTexture;

    /// <summary>For when the object has been put somewhere else.</summary>
    public void Clear() => _points.Clear();

    public override void Emit(QuadBatch quads)
    {
        if (_points.Count < 2)
            return;

        var (left, right) = EdgesAt(0, quads);
        for (var i = 1; i < _points.Count; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i, quads);
            quads.Add(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void OnPresent()
    {
        while (_points.Count > 0 && Time.PreciseElapsed - _points[0].Time > Seconds)
            _points.RemoveAt(0);

        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Transform.Position) > ShortestPiece)
            _points.Add((Transform.Position, Time.PreciseElapsed));
    }

    private (QuadCorner Left, QuadCorner Right) EdgesAt(int i, QuadBatch quads)
    {
        var (position, time) = _points[i];
        var freshness = 1 - Maths.Clamp01((float)(Time.PreciseElapsed - time) / Seconds);
        var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
        var across = Vector3.Cross(along, quads.CameraPosition - position).Normalized * (Width * freshness / 2);
        var color = Color.WithAlpha(float.Lerp(EndAlpha, Color.A, freshness));
        return (new(position - across, new(Picture.X, Picture.Center.Y), color),
            new(position + across, new(Picture.Max.X, Picture.Center.Y), color));
    }
}

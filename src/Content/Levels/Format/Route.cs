namespace Critterfold.Content;

/// <summary>A level road of straights and circular bends, from the origin along z.</summary>
internal sealed class Route
{
    // A Bezier curve follows a circle to well under a millimetre over so small an angle.
    private const float DegreesPerCurve = 30;

    private readonly List<Piece> _pieces = [];

    public float Length => _pieces.Count == 0 ? 0 : _pieces[^1].Start + _pieces[^1].Length;

    public void Straight(float length) => Add(length, 0);

    /// <summary>To the right for a positive angle.</summary>
    public void Bend(float degrees, float radius)
    {
        var curves = MathF.Ceiling(MathF.Abs(degrees) / DegreesPerCurve);
        for (var i = 0; i < curves; i++)
            Add(radius * MathF.Abs(degrees) * Maths.DegToRad / curves, degrees / curves);
    }

    public bool IsStraight(float from, float to) =>
        !_pieces.Exists(piece => piece.Turn != 0 && piece.Start < to && piece.Start + piece.Length > from);

    /// <summary>Where something stands that is so far along the road and so far to the right of its middle.</summary>
    public (Vector3 Position, Quaternion Rotation) Place(float distance, float offset)
    {
        var piece = _pieces.FindLast(piece => piece.Start <= distance);
        var (position, heading) = piece.After(distance - piece.Start);
        var rotation = Quaternion.Euler(0, heading, 0);
        return (position + rotation * new Vector3(offset, 0, 0), rotation);
    }

    public SplinePoint[] ToSpline()
    {
        var points = new SplinePoint[_pieces.Count + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var behind = _pieces[Math.Max(i - 1, 0)];
            var ahead = _pieces[Math.Min(i, _pieces.Count - 1)];
            var (position, heading) = behind.After(i == 0 ? 0 : behind.Length);
            var forward = Forward(heading);
            points[i] = new SplinePoint(position, position - forward * behind.Handle, position + forward * ahead.Handle);
        }

        return points;
    }

    private static Vector3 Forward(float heading) => Quaternion.Euler(0, heading, 0) * Vector3.UnitZ;

    private void Add(float length, float turn)
    {
        var (position, heading) = _pieces.Count == 0 ? default : _pieces[^1].After(_pieces[^1].Length);
        _pieces.Add(new Piece(Length, position, heading, length, turn));
    }

    private readonly record struct Piece(float Start, Vector3 Position, float Heading, float Length, float Turn)
    {
        /// <summary>How far the Bezier handles reach from either end.</summary>
        public float Handle => Turn == 0 ? Length / 3 : Radius * 4 / 3 * MathF.Tan(Turn * Maths.DegToRad / 4);

        private float Radius => Length / (Turn * Maths.DegToRad);

        public (Vector3 Position, float Heading) After(float distance)
        {
            var turned = Turn * distance / Length;
            var chord = Turn == 0 ? distance : 2 * Radius * MathF.Sin(turned * Maths.DegToRad / 2);
            return (Position + Forward(Heading + turned / 2) * chord, Heading + turned);
        }
    }
}

namespace Critterfold.Engine;

/// <summary>A value drawn anew for each particle. Written as a number, or as a pair of least and most.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal float Draw() => Min == Max ? Min : Chance.Looks.Range(Min, Max);
}

/// <summary>Where a particle starts and which way it leaves, in the system's own space.</summary>
public sealed class Emitter(Func<Chance, (Vector3 Position, Vector3 Direction)> draw)
{
    public static readonly Emitter Point = Sphere(0);

    /// <summary>From the surface of a sphere, outwards; with a negative speed, inwards.</summary>
    public static Emitter Sphere(float radius) => new(chance =>
    {
        var direction = chance.OnUnitSphere();
        return (direction * radius, direction);
    });

    /// <summary>From a level disc, upwards within so many degrees.</summary>
    public static Emitter Cone(float degrees, float radius = 0) => new(chance =>
    {
        var spot = chance.InsideUnitCircle();
        var lean = spot.Length() * degrees * Maths.DegToRad;
        var outwards = new Vector3(spot.X, 0, spot.Y);
        return (outwards * radius, outwards.Normalized * MathF.Sin(lean) + Vector3.UnitY * MathF.Cos(lean));
    });

    /// <summary>From a level circle, outwards and raised by so many degrees.</summary>
    public static Emitter Ring(float radius, float degreesUp = 0) => new(chance =>
    {
        var heading = Quaternion.Euler(0, chance.Range(0f, 360f), 0);
        return (heading * new Vector3(0, 0, radius), heading * (Quaternion.Euler(-degreesUp, 0, 0) * Vector3.UnitZ));
    });

    /// <summary>From within a box, upwards.</summary>
    public static Emitter Box(float width, float height, float depth) => new(chance =>
        (new Vector3(chance.Value() - 0.5f, chance.Value() - 0.5f, chance.Value() - 0.5f) * new Vector3(width, height, depth),
            Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw(Chance.Looks);
}

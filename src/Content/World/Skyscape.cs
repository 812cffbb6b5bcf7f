using SkiaSharp;

namespace Critterfold.Content;

/// <summary>
/// The sun and the clouds: a bank round the horizon, and loose ones that drift between the road and the city. They take
/// their colour from the current sky, and are placed about whichever camera draws them, so they never run out.
/// </summary>
internal sealed class Skyscape : QuadRenderer
{
    private const int CellWidth = 384;
    private const int CellHeight = 192;
    private const int BankClouds = 30;
    private const float LooseSpacing = 34;
    private const int LooseReach = 4;
    private const float DriftSpeed = 0.45f;

    private static readonly (float X, float Radius)[][] Lobes =
    [
        [(70, 44), (140, 70), (225, 84), (305, 52)],
        [(78, 52), (160, 86), (245, 62), (316, 40)],
        [(60, 34), (118, 54), (190, 66), (262, 56), (324, 36)],
    ];

    private static readonly int SunCell = Lobes.Length;
    private static readonly Texture Sheet = new("Clouds", CellWidth, CellHeight * (SunCell + 1), Paint);

    public Skyscape() => Material = new Material { Texture = Sheet, Blend = Blend.Alpha, Fogged = false };

    public override void Emit(QuadBatch quads)
    {
        var sky = Stage.Current.Sky;

        // Under a bright sky clouds are white; under a dark one only a little lighter than it.
        var daylight = MathF.Min(sky.Horizon.G * sky.Horizon.G * 1.5f, 1);
        var tint = new Tint(sky.Horizon.Lighter(daylight), Color.Lerp(sky.Nadir, sky.Horizon, 0.5f).Lighter(daylight * 0.45f));

        AddFar(quads, yaw: -11, pitch: -1.2f, width: 0.36f, new Tint(sky.Rim, sky.Rim).Faded(MathF.Sqrt(sky.Horizon.G)), SunCell);
        for (var i = 0; i < BankClouds; i++)
        {
            var yaw = (i + Noise.Of(i, 0) * 0.5f) * 360 / BankClouds + Time.Elapsed * 0.15f;
            AddFar(quads, yaw, pitch: i % 3 * 3 - 1, width: 0.13f + Noise.Of(i, 1) * 0.08f, tint.Faded(0.9f), i % Lobes.Length);
        }

        AddLoose(quads, tint);
    }

    // Quads are sorted by their object's place, and these must be drawn before any effect.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position + camera.Transform.Forward * camera.Far;
    }

    /// <summary>
    /// Stands where the fog has hidden all else, and keeps its place in the sky; its width is a share of that distance.
    /// </summary>
    private static void AddFar(QuadBatch quads, float yaw, float pitch, float width, Tint tint, int cell)
    {
        var (turn, distance) = (Quaternion.Euler(-pitch, yaw, 0), Stage.Current.Sky.FogEnd);
        var centre = quads.CameraPosition + turn * Vector3.UnitZ * distance;
        Add(quads, centre, width * distance, tint, cell);
    }

    private static void AddLoose(QuadBatch quads, Tint tint)
    {
        const float farthest = (LooseReach - 0.5f) * LooseSpacing;
        var drift = Time.Elapsed * DriftSpeed;
        var middleX = (int)MathF.Round((quads.CameraPosition.X - drift) / LooseSpacing);
        var middleZ = (int)MathF.Round(quads.CameraPosition.Z / LooseSpacing);
        for (var x = middleX - LooseReach; x <= middleX + LooseReach; x++)
        {
            for (var z = middleZ - LooseReach; z <= middleZ + LooseReach; z++)
            {
                var id = x * 131 + z;
                var centre = new Vector3(x + Noise.Of(id, 0) * 0.7f, 0, z + Noise.Of(id, 1) * 0.7f) * LooseSpacing
                    + new Vector3(drift, -5 - Noise.Of(id, 2) * 4, 0);
                var alpha = Maths.InverseLerp(farthest, farthest - LooseSpacing, Vector3.Distance(centre, quads.CameraPosition));
                if (alpha > 0)
                    Add(quads, centre, 7 + Noise.Of(id, 3) * 5, tint.Faded(alpha), Math.Abs(id) % Lobes.Length);
            }
        }
    }

    private static void Add(QuadBatch quads, Vector3 centre, float width, Tint tint, int cell)
    {
        var (top, bottom) = (cell / (SunCell + 1f), (cell + 1) / (SunCell + 1f));
        var (right, up) = (quads.CameraRight * width / 2, quads.CameraUp * width * CellHeight / CellWidth / 2);
        quads.Add(
            new QuadCorner(centre - right - up, new(0, bottom), tint.Foot),
            new QuadCorner(centre - right + up, new(0, top), tint.Top),
            new QuadCorner(centre + right + up, new(1, top), tint.Top),
            new QuadCorner(centre + right - up, new(1, bottom), tint.Foot));
    }

    private static void Paint(SKCanvas canvas)
    {
        const float foot = CellHeight - 10;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        foreach (var lobes in Lobes)
        {
            foreach (var (x, radius) in lobes)
                canvas.DrawCircle(x, foot - radius, radius, paint);
            canvas.DrawRect(lobes[0].X, foot - lobes[0].Radius, lobes[^1].X - lobes[0].X, lobes[0].Radius, paint);
            canvas.Translate(0, CellHeight);
        }

        var white = SKColors.White;
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(CellWidth / 2, CellHeight / 2), CellHeight / 2 - 4,
            [white, white, white.WithAlpha(120), white.WithAlpha(35), white.WithAlpha(0)], [0, 0.33f, 0.35f, 0.65f, 1],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, CellWidth, CellHeight, paint);
    }

    private readonly record struct Tint(Color Top, Color Foot)
    {
        public Tint Faded(float alpha) => new(Top.WithAlpha(alpha), Foot.WithAlpha(alpha));
    }
}

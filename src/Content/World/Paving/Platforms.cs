using static Critterfold.Content.Paving;

namespace Critterfold.Content;

/// <summary>The parts of the round platforms at the road's two ends. Angles are degrees to the right of forward.</summary>
internal static class Platforms
{
    private const int Sectors = 48;
    private const float KerbstoneLength = 1.7f;
    private const float DecalHeight = 0.012f;

    extension(Paving paving)
    {
        /// <summary>A band of the floor, cut off straight where z leaves a range.</summary>
        public void Ring(float inner, float outer, Func<int, Swatch> paint, float minZ = -99, float maxZ = 99)
        {
            for (var i = 0; i < Sectors; i++)
            {
                var (a, b) = (Towards(360f * i / Sectors), Towards(360f * (i + 1) / Sectors));
                paving.Floor(paint(i), Cut(a * inner), Cut(a * outer), Cut(b * outer), Cut(b * inner));
            }

            Vector3 Cut(Vector3 point) => point with { Z = Math.Clamp(point.Z, minZ, maxZ) };
        }

        /// <summary>The kerb between two angles, a bollard at each of its ends, and the bowl below.</summary>
        public void Kerb(float radius, float from, float to)
        {
            // Set in a little, to cover the corners of the floor's sectors.
            radius -= 0.04f;
            var stones = (int)((to - from) * Maths.DegToRad * radius / KerbstoneLength) | 1;
            for (var half = 0; half < stones * 2; half++)
            {
                var a = Towards(float.Lerp(from, to, half / (stones * 2f)));
                var b = Towards(float.Lerp(from, to, (half + 1) / (stones * 2f)));
                paving.Sweep(RoadModel.Edge(half / 2), a * radius, a, b * radius, b);
            }

            paving.Bollard(Towards(from) * (radius + RoadModel.KerbWidth / 2));
            paving.Bollard(Towards(to) * (radius + RoadModel.KerbWidth / 2));
        }

        public void Bollard(Vector3 foot) => paving.Turn(foot, 12,
            new(0, 1.02f), new(0.17f, 0.98f, Swatch.Accent), new(0.28f, 0.86f, Swatch.Accent), new(0.29f, 0.7f, Swatch.Accent),
            new(0.2f, 0.56f, Swatch.Accent), new(0.42f, 0.52f, Swatch.White), new(0.5f, 0.42f, Swatch.White),
            new(0.5f, -0.25f, Swatch.White), new(0.44f, -1, Swatch.Side), new(0, -1.4f, Swatch.Underside));

        /// <summary>A pole on the kerb with a pennant that flies outwards.</summary>
        public void Flag(float radius, float angle, float height)
        {
            var foot = Towards(angle) * (radius + RoadModel.KerbWidth / 2);
            paving.Turn(foot, 8,
                new(0, height + 0.3f), new(0.15f, height + 0.22f, Swatch.Accent), new(0.15f, height + 0.06f, Swatch.Accent),
                new(0.06f, height, Swatch.Accent), new(0.08f, 0.5f, Swatch.White), new(0.22f, 0.2f, Swatch.White));

            var top = foot + Vector3.UnitY * (height - 0.05f);
            Vector3[] pennant = [top, top + new Vector3(MathF.Sign(foot.X) * 1.3f, -0.5f, 0), top - Vector3.UnitY * 0.85f];
            paving.Face(Swatch.Accent, Vector3.UnitZ, pennant);
            paving.Face(Swatch.Accent, -Vector3.UnitZ, pennant);
        }

        /// <summary>The game's paw print, painted in the middle of the floor.</summary>
        public void Paw(float size, Swatch paint)
        {
            Pad(0, -0.3f, 0.4f, 0.36f);
            Pad(-0.26f, -0.46f, 0.3f, 0.26f);
            Pad(0.26f, -0.46f, 0.3f, 0.26f);
            foreach (var side in new[] { -1, 1 })
            {
                Pad(side * 0.25f, 0.46f, 0.2f, 0.27f);
                Pad(side * 0.66f, 0.1f, 0.18f, 0.24f);
            }

            void Pad(float x, float z, float halfWidth, float halfLength) => paving.Floor(paint,
            [
                .. Enumerable.Range(0, 24).Select(i =>
                    (new Vector3(x, 0, z) + Towards(i * 15) * new Vector3(halfWidth, 0, halfLength)) * size
                        + Vector3.UnitY * DecalHeight),
            ]);
        }
    }
}

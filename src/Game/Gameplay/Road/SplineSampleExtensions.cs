namespace Game;

internal static class SplineSampleExtensions
{
    extension(SplineSample sample)
    {
        /// <summary>The point so far to the right of the sample (x) and so far above it (y).</summary>
        public Vector3 PositionWith(Vector2 offset) => sample.Position + sample.Right * offset.X + sample.Up * offset.Y;

        /// <summary>The sample's rotation, turned further by Euler angles.</summary>
        public Quaternion RotationWith(Vector3 offset) => sample.Rotation * Quaternion.Euler(offset);
    }
}

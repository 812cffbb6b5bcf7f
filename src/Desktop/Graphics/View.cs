namespace Critterfold.Desktop;

/// <summary>From where, and at what size in pixels, one picture is taken.</summary>
internal readonly record struct View(Matrix4x4 WorldToClip, Vector3 Eye, Quaternion Rotation, int Width, int Height)
{
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public bool IsOrthographic => WorldToClip is { M14: 0, M24: 0, M34: 0 };

    /// <summary>Half the picture's height that a metre covers at a depth of 1.</summary>
    public float Magnification => new Vector3(WorldToClip.M12, WorldToClip.M22, WorldToClip.M32).Length();

    /// <summary>The width of a pixel in the world, at a distance from the eye.</summary>
    public float PixelAt(float distance) => (IsOrthographic ? 2 : 2 * distance) / (Magnification * Height);

    public static View Of(Camera camera, int width, int height)
    {
        var half = camera.HalfExtentAt(Camera.Near, (float)width / height);
        var lens = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(half.X * 2, half.Y * 2, Camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(half.X * 2, half.Y * 2, Camera.Near, camera.Far);
        return Through(lens, camera.Transform.Position, camera.Transform.Rotation, width, height);
    }

    /// <param name="lens">A left-handed projection with depths from 0 to 1.</param>
    public static View Through(in Matrix4x4 lens, Vector3 eye, Quaternion rotation, int width, int height)
    {
        var toCamera = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var toSignedDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
        return new View(toCamera * lens * toSignedDepth, eye, rotation, width, height);
    }
}

/// <summary>The space that a projection takes in.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 _axes = Matrix4x4.Transpose(worldToClip);

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(_axes.W + _axes[axis], center, half) || IsBehind(_axes.W - _axes[axis], center, half))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Vector4 center, Vector4 half) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0;
}

namespace Critterfold.Engine;

/// <summary>Looks along its transform's forward axis, and draws to the screen or into <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The distance of the nearest that it draws.</summary>
    public const float Near = 0.3f;

    /// <summary>The camera whose picture is on the screen: the last one enabled that has no target.</summary>
    public static Camera? Main => Stage.Current.LiveCameras.FindLast(static camera => camera.Target == null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Far { get; set; } = 300;

    /// <summary>A plain background in place of the sky and its fog.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    private Vector2 PictureSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Draws into the target now. Without a window the target stays as it is.</summary>
    public void Render(RenderTexture target) => Stage.Current.Painter?.Render(this, target);

    /// <summary>Half the width and height in view at a distance, in a picture of the given width over height.</summary>
    public Vector2 HalfExtentAt(float distance, float aspect) =>
        new Vector2(aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2));

    /// <summary>x and y run from 0 to 1 across the picture; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        var half = HalfExtentAt(local.Z, PictureSize.X / PictureSize.Y);
        return new Vector3((half.Y == 0 ? Vector2.Zero : local.XY / half / 2) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The point's z is its distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var offset = (point.XY / PictureSize * 2 - Vector2.One) * HalfExtentAt(point.Z, PictureSize.X / PictureSize.Y);
        return Transform.Position + Transform.Rotation * new Vector3(offset, point.Z);
    }

    protected override void OnEnable() => Stage.Current.LiveCameras.Add(this);

    protected override void OnDisable() => Stage.Current.LiveCameras.Remove(this);
}

namespace Critterfold.Content;

/// <summary>
/// Folds a look away while it comes between the camera and what the camera follows, by how much nearer the camera it is,
/// in metres over the ground. Like <see cref="Ducking"/>, it holds looks only, never a collider.
/// </summary>
internal sealed class ClearSight(float goneBy, float wholeBy) : Component
{
    private float _size = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform is not { } camera || camera.SceneObject.FindInParents<CameraRig>()?.Live is not { } live)
            return;

        var lead = Ground(live.Target.Position - camera.Position).Length() - Ground(Transform.Position - camera.Position).Length();
        var size = Maths.Smooth(Maths.InverseLerp(goneBy, wholeBy, lead));
        if (size != _size)
            Transform.LocalScale = new(_size = size);
    }

    private static Vector3 Ground(Vector3 offset) => offset with { Y = 0 };
}

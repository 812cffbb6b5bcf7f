namespace Critterfold.Content;

/// <summary>
/// Folds a look away while it comes between the camera and what the camera follows, by how much nearer the camera it is,
/// in metres over the ground. It judges by distance alone, so whatever is that much nearer folds, in any direction.
/// Like <see cref="Ducking"/>, it holds looks only, never a collider.
/// </summary>
internal sealed class ClearSight(float goneBy, float wholeBy) : Component
{
    private float _size = 1;

    protected override void OnLateUpdate()
    {
        if (!Sight.TryFollowed(out var camera, out var subject))
            return;

        var lead = Sight.GroundDistance(camera.Position, subject.Position)
            - Sight.GroundDistance(camera.Position, Transform.Position);
        var size = Maths.Smooth(Maths.InverseLerp(goneBy, wholeBy, lead));
        if (size != _size)
            Transform.LocalScale = new(_size = size);
    }
}

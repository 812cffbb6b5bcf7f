namespace Critterfold.Content;

/// <summary>
/// Folds things away by how far ahead of the camera they stand along its level view, in metres: gone at
/// <c>goneAt</c> and nearer, whole at <c>wholeAt</c> and beyond.
/// It holds looks only: a collider below it would make outcomes depend on the camera.
/// </summary>
internal sealed class Ducking(float goneAt, float wholeAt, float sinks = 0) : Component
{
    private float _size = 1;

    /// <summary>
    /// For a gate once passed: its tall parts would hide the squad, and its mats left alone at the foot of the screen
    /// would be shapes that nobody could name. The camera is some eight metres back. The gate also sinks, so that its
    /// mats and lanes pass under the road early in the fold instead of shrinking into small mats of their own.
    /// </summary>
    public static SceneObject OncePassed(params IEnumerable<SceneObject> parts) =>
        Node("Ducking", parts).With(new Ducking(goneAt: 6.9f, wholeAt: 8.1f, sinks: .4f));

    /// <summary>
    /// For a panel in the portal that the hero runs through: it folds as soon as he is in it, or it stands in front of him
    /// for the first metres after.
    /// </summary>
    public static SceneObject RunThrough(SceneObject part) =>
        Node("Ducking", part).With(new Ducking(goneAt: 8.5f, wholeAt: 9.8f, sinks: .4f));

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform is not { } camera)
            return;

        // Along the camera's view, so that gates side by side fold together whichever lane the hero took.
        var ahead = Vector3.Normalize(camera.Forward with { Y = 0 });
        var size = Maths.Smooth(Maths.InverseLerp(goneAt, wholeAt, Vector3.Dot(Transform.Position - camera.Position, ahead)));
        if (size == _size)
            return;

        Transform.LocalScale = new(MathF.Sqrt(_size = size), size, size);
        Transform.LocalPosition = new(0, -sinks * (1 - size), 0);
    }
}

namespace Critterfold.Content;

/// <summary>
/// Folds a gate's tall parts away once the hero is through, since they then stand between the camera and the squad.
/// It holds looks only: a collider below it would make outcomes depend on the camera.
/// </summary>
internal sealed class Ducking : Component
{
    // Metres from the camera, which follows a little over eight behind the hero.
    private const float UprightFrom = 7.6f;
    private const float GoneAt = 6.5f;

    private float _size = 1;

    public static SceneObject Node(params IEnumerable<SceneObject> parts) => Tree.Node("Ducking", parts).With(new Ducking());

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform is not { } camera)
            return;

        var toGate = (Transform.Position - camera.Position) with { Y = 0 };
        var size = Maths.Smooth(Maths.InverseLerp(GoneAt, UprightFrom, toGate.Length()));
        if (size != _size)
            Transform.LocalScale = new(MathF.Sqrt(_size = size), size, size);
    }
}

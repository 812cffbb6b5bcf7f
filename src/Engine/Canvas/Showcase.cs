namespace Critterfold.Engine;

/// <summary>
/// Draws the models and particles below it as part of a screen canvas, at its place in the order and without
/// perspective. The viewer looks along +z and a unit is a pixel, so a figure wants a half turn and a scale of hundreds.
/// </summary>
public sealed class Showcase : Component
{
    /// <summary>Takes what stands below, however late it came, out of the scene camera's picture.</summary>
    internal void Claim(int round) => Claim(Transform, round);

    protected override void OnEnable() => World.Current.Canvases.Showcases.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Showcases.Remove(this);

    private static void Claim(Transform transform, int round)
    {
        transform.SceneObject.ShowcasedRound = round;
        foreach (var child in transform.Children)
            Claim(child, round);
    }
}

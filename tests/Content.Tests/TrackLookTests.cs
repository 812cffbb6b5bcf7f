using static Critterfold.Content.Tree;

namespace Critterfold.Content.Tests;

public sealed class TrackLookTests : WorldTest
{
    // Metres ahead of the camera along its level view, whichever lane: a gate once passed folds and sinks under the road.
    [Theory]
    [InlineData(1.75f, 10, 1, 0)]
    [InlineData(-1.75f, 7.5f, 0.5f, 0.2f)]
    [InlineData(1.75f, 5, 0, 0.4f)]
    public void A_passed_gate_folds_away_and_sinks_as_the_camera_comes_up_to_it(float x, float ahead, float size, float sunk)
    {
        var eye = new SceneObject("Camera").At(-1.75f, 5, -2).Turned(30, 0, 0).Spawn();
        eye.Add(new Camera());
        var gate = Node("Gate", Ducking.OncePassed(Node("Post"))).At(x, 0, ahead - 2).Spawn();

        Step();

        var ducking = gate.Transform.Children[0];
        Near.Equal(new Vector3(MathF.Sqrt(size), size, size), ducking.LocalScale);
        Assert.Equal(-sunk, ducking.LocalPosition.Y, 0.001f);
    }
}

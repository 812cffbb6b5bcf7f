namespace Game.Views.Gameplay;

/// <summary>The pad that the road starts from, which wears the road's material.</summary>
internal sealed class RoadStartSegmentView : Component
{
    public required MeshRenderer MeshRenderer { get; init; }
}

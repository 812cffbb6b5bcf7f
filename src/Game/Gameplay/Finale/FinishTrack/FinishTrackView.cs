namespace Game.Views.Gameplay;

/// <summary>Holds the finish track's segments, and the floor on which the bricks and the boss land.</summary>
internal sealed class FinishTrackView : Component
{
    internal required BoxCollider _collider;
    internal required Transform _segmentsContainer;

    public Transform SegmentsContainer => _segmentsContainer;

    public void SetColliderLenght(float length)
    {
        _collider.Size = _collider.Size with { Z = length };
        _collider.Center = _collider.Center with { Z = length / 2 };
    }
}

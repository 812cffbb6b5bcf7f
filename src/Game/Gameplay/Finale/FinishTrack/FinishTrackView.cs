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

/// <summary>A piece of the finish track in two colours.</summary>
internal class FinishTrackSegmentView : Component
{
    internal required MeshRenderer _renderer;

    private readonly PropertyBlock _propertyBlock = new();

    public void SetColors(Color colorA, Color colorB)
    {
        _propertyBlock.SetColor(ShaderProperty.ColorR, colorA);
        _propertyBlock.SetColor(ShaderProperty.ColorG, colorB);
        _renderer.SetPropertyBlock(_propertyBlock);
    }
}

/// <summary>The platform behind the last wall, which shows the top multiplier.</summary>
internal sealed class FinishTrackEndSegmentView : FinishTrackSegmentView
{
    internal required Label _multiplierText;

    public void SetMultiplier(float multiplier) => _multiplierText.Text = multiplier.ToMultiplierString();
}

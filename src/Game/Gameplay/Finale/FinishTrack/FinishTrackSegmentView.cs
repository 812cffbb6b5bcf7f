namespace Game.Views.Gameplay;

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

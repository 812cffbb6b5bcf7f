namespace Game.Views.UI;

/// <summary>The silhouette of the next species, coloured as far up as the player has come.</summary>
internal sealed class MonsterPreviewView : Component
{
    internal required Label _percentText;
    internal required Image _image;

    private Material? _material;
    private int _lastProgress;

    public void SetSprite(Sprite? sprite) => _image.Sprite = sprite;

    public void SetProgress(float value, bool forced = false)
    {
        var percent = (int)MathF.Round(Math.Clamp(value, 0, 1) * 100);
        if (forced || percent != _lastProgress)
        {
            _percentText.Text = $"{percent}%";
            _lastProgress = percent;
        }

        _material ??= _image.Material = _image.Material.Copy();
        _material.SetFloat(ShaderProperty.Fill, value);
    }
}

/*
 * Turns one key's picture grey through its material, with a fade when the key is spent and at once
 * back to colour when it is given.
 */
namespace Game.Features.ChestRoom;

/// <summary>A key that fades to grey when it is spent.</summary>
internal sealed class ChestRoomKeyView : Component
{
    internal required Image _image;
    internal float _duration = 0.3f;
    internal float _brightness = 0.8f;

    private bool _isAvailable = true;

    public void SetAvailable(bool isAvailable)
    {
        // The whole row is set at each change of balance; without this check, keys spent earlier
        // would fade again.
        if (isAvailable == _isAvailable)
            return;

        _isAvailable = isAvailable;
        StopAllRoutines();
        if (isAvailable)
            SetGrayscale(0);
        else
            StartRoutine(Tweener.Tween(_duration, SetGrayscale));
    }

    private void SetGrayscale(float value)
    {
        _image.Material.SetFloat(ShaderProperty.Grayscale, value);
        _image.Material.SetFloat(ShaderProperty.Brightness, _brightness);
    }
}

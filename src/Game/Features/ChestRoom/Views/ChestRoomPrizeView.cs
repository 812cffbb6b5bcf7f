using System.Collections;

namespace Game.Features.ChestRoom;

/// <summary>A prize that pops out of its chest once the lid is up.</summary>
internal sealed class ChestRoomPrizeView : Component
{
    internal required Image _image;
    internal required Label _amountText;
    internal required float _showPrizeDelay;
    internal required float _showPrizeTime;

    private Sprite? _ownSprite;

    public void Show(ChestRoomPrizeData prize)
    {
        _amountText.SetActive(prize.Value > 0);
        _amountText.Text = prize.ValueString;

        // Without this, a plain prize would keep the picture of a best prize from an earlier visit.
        _ownSprite ??= _image.Sprite;
        _image.Sprite = prize.Sprite ?? _ownSprite;

        SceneObject.SetActive(true);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(PopOut());
    }

    private IEnumerator PopOut()
    {
        Transform.SetScale(0);
        yield return new WaitForSeconds(_showPrizeDelay);
        yield return Tweener.TweenUnscaled(_showPrizeTime, Easing.SlowBackOut, Transform.SetScale);
    }
}

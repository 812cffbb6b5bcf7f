using System.Globalization;

namespace Game.Features.LimitedOffer;

/// <summary>The HUD's button for the limited offer.</summary>
internal sealed class GiftButtonView : HudButtonView
{
    internal required Transform _iconTransform;
    internal required SceneObject _giftGo;

    /// <summary>Takes the gift's place once the offer is over.</summary>
    internal required SceneObject _videotGo;
    internal required Label _videoNum;

    public void SetIconRotation(float degrees) => _iconTransform.SetLocalRotationZ(degrees);

    public void SetIconStatus(float gems)
    {
        _videoNum.Text = gems.ToString("G7", CultureInfo.InvariantCulture);
        _giftGo.SetActive(gems <= 0);
        _videotGo.SetActive(gems > 0);
    }
}

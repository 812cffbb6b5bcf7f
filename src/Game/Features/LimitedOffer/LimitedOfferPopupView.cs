using System.Collections;
using Zk;

namespace Game.Features.LimitedOffer;

/// <summary>The limited offer's screen: the bundle, the time left and the videos watched.</summary>
internal sealed class LimitedOfferPopupView : HidableObject
{
    internal required Label _gemsAmount;
    internal required Label _buyTimes;
    internal required Image _buyProgress;
    internal required Label _buyDes;
    internal required Image videoImg;
    internal required SceneObject _claimIcon;

    /// <summary>Holds the call to action, and is off while no video is ready.</summary>
    internal required SceneObject videoBtn;
    internal required CountDownTimer _countDownTimer;
    internal required Transform _raysTransformA;
    internal required Transform _raysTransformB;

    /// <summary>Degrees a second; the two fans turn against each other.</summary>
    internal float _raysSpeed = 12;
    internal required TextButton _ctaButton;
    internal required SimpleButton _closeButton;
    internal required Image _monsterImage;
    internal required Image[] _hatsImages;

    public Signal CtaPressed => _ctaButton.Clicked;
    public Signal ClosePressed => _closeButton.Clicked;

    /// <summary>Closes the popup. The countdown does not raise it: at zero, the player may still finish.</summary>
    public Signal TimerEnded { get; } = new();
    public Vector3 CtaPosition => _ctaButton.Position;

    public void SetGemsRewards(long amount, LongFormatter formatter) => _gemsAmount.Text = formatter.Format(amount);

    public void SetMonsterSprite(Sprite sprite) => _monsterImage.Sprite = sprite;

    public void SetHatSprite(Sprite sprite, int index) => _hatsImages.GetClamped(index).Sprite = sprite;

    public void SetPrice(string price) => _ctaButton.SetText(price);

    public void SetTimer(int seconds) => _countDownTimer.SetTime(seconds);

    public void SetVideoVis(bool visible) => GameTest.MySetActive(videoBtn, visible);

    /// <summary>Brings the button back if a video has become ready.</summary>
    public void SetVideo()
    {
        if (!videoBtn.ActiveSelf && AD.IsVideoReady(AD.AdNames.Shop))
            SetVideoVis(true);
    }

    public void SetBuyTime(int watched)
    {
        var needsMore = watched < LimitedOfferService.VideosNeeded;
        SetVideoVis(AD.IsVideoReady(AD.AdNames.Shop));
        _buyTimes.Text = $"{watched}/{LimitedOfferService.VideosNeeded}";
        _buyProgress.FillAmount = (float)watched / LimitedOfferService.VideosNeeded;
        _buyDes.Text = needsMore ? "进度+1" : "领取";
        videoImg.SetActive(needsMore && GameTest.IsVideoIconShow());
        _claimIcon.SetActive(!needsMore);
    }

    protected override void OnEnable()
    {
        AD.ShowLoadMsgWin();
        StartRoutine(CloseCrossPromotion());
    }

    protected override void OnDisable()
    {
        AD.CloseLoadMsg();
        AD.ShowHutui();
    }

    protected override void OnUpdate()
    {
        _raysTransformA.AddLocalRotationZ(_raysSpeed * Time.UnscaledDelta);
        _raysTransformB.AddLocalRotationZ(-_raysSpeed * Time.UnscaledDelta);
    }

    // Two frames on, so that it outlasts whatever opens the box as the level loads.
    private static IEnumerator CloseCrossPromotion()
    {
        yield return null;
        yield return null;
        AD.CloseHutui();
    }
}

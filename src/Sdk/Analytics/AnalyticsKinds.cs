namespace Brisklane.Analytics;

public enum LevelStatus
{
    Start = 1,
    Complete,
    Fail,
}

public enum AdAction
{
    Clicked = 1,
    FailedShow,
    Loaded,
    Request,
    RewardReceived,
    Show,
    Undefined,
}

public enum AdType
{
    Banner = 1,
    Interstitial,
    OfferWall,
    Playable,
    RewardedVideo,
    Video,
    Undefined,
}

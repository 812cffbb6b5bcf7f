namespace Game.Features.Infra.Services;

internal interface IRewardedVideoService
{
    bool IsVideoReady { get; }

    /// <summary>Starts loading videos; called once the player state has loaded.</summary>
    void Initialize();

    /// <summary>Shows one video. The result tells whether the reward was earned.</summary>
    Task<bool> ShowRewardedVideoAsync(RewardedVideoTrigger trigger);
}

namespace Game.Features.Infra.Services;

/// <summary>For builds without ads: every video is watched at once, and the next is ready a little later.</summary>
internal sealed class EmptyRewardedVideoService : IRewardedVideoService
{
    private const float ShowSeconds = 0.01f;
    private const float CooldownSeconds = 3;

    public bool IsVideoReady { get; private set; } = true;

    public void Initialize()
    {
    }

    public async Task<bool> ShowRewardedVideoAsync(RewardedVideoTrigger trigger)
    {
        _ = CoolDownAsync();
        await Time.Delay(ShowSeconds);
        return true;
    }

    private async Task CoolDownAsync()
    {
        IsVideoReady = false;
        await Time.Delay(CooldownSeconds);
        IsVideoReady = true;
    }
}

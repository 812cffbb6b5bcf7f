namespace Game.Features.LimitedOffer;

/// <summary>What the limited offer holds, how long it lasts, and how far the player has come towards it.</summary>
internal sealed class LimitedOfferService(
    PlayerStateData playerState,
    MonstersService monstersService,
    LimitedOfferSettings settings,
    SkinShopModel shopModel,
    SkinShopSettings shopSettings,
    UpgradesService upgradesService)
{
    public const string TimeStampKey = "LimitedOfferTimeStamp";
    public const string WatchedVideosKey = "giftBuyTime";
    public const int VideosNeeded = 10;

    // In seconds since the program started, and stored as such: every later run opens the window again for that long,
    // which is what lets a player finish the videos over several runs. 0 until the offer is first seen.
    private float _offerEndTimeStamp = App.LoadsSavedGame ? Prefs.GetFloat(TimeStampKey) : 0;

    public int WatchedVideos
    {
        get => Math.Clamp(Prefs.GetInt(WatchedVideosKey), 0, VideosNeeded);
        set
        {
            // Each video is a payment, kept as soon as it is made.
            Prefs.SetInt(WatchedVideosKey, value);
            Prefs.Save();
        }
    }

    public bool IsOfferAvailable() =>
        (playerState.IsLimitedOfferNotShown || IsOfferActive())
        && GetRewardMonsterType() != MonsterType.Unknown
        && shopModel.GetNotOwnedSkinsCount(SkinType.Hat, SkinRarity.Common) >= settings.HatsAmount;

    public bool IsOfferActive() => _offerEndTimeStamp > Time.Realtime;

    /// <summary>Negative once the window has closed.</summary>
    public int GetOfferTimeoutSeconds() => (int)MathF.Ceiling(_offerEndTimeStamp - Time.Realtime);

    /// <summary>Opens the window, unless it has been opened before.</summary>
    public void InitOfferTimer()
    {
        if (_offerEndTimeStamp != 0)
            return;

        _offerEndTimeStamp = Time.Realtime + settings.TimerInSeconds;
        Prefs.SetFloat(TimeStampKey, _offerEndTimeStamp);

        // The flag that the offer has been seen is saved already; without its window it would never open again.
        Prefs.Save();
    }

    public long GetGemsRewards() =>
        settings.RewardsRoundingRule.Round((long)(settings.GemsRewardsMultiplier * upgradesService.GetBasePrice()));

    /// <summary><see cref="MonsterType.Unknown"/> when the player owns every species.</summary>
    public MonsterType GetRewardMonsterType()
    {
        var type = monstersService.GetMonsterByIndex(settings.MonsterIndex);
        return monstersService.IsMonsterOwned(type) ? monstersService.GetMonsterForOffer() : type;
    }

    public Sprite GetRewardMonsterSprite() => monstersService.GetMonsterSprite(GetRewardMonsterType());

    public int[] GetRewardHatsIndices() =>
        [.. shopModel.GetNotOwnedSkins(SkinType.Hat, SkinRarity.Common).Take(settings.HatsAmount).Select(skin => skin.Index)];

    public Sprite[] GetRewardHatsSprites() =>
        Array.ConvertAll(GetRewardHatsIndices(), index => shopSettings.GetSkinSprite(SkinType.Hat, SkinRarity.Common, index));

    /// <summary>Grants the monster and tells which it is; <see cref="GetRewardMonsterType"/> then names the next.</summary>
    public MonsterType ClaimMonster()
    {
        var type = GetRewardMonsterType();
        monstersService.PurchaseAndSave(type);
        return type;
    }

    /// <summary>Grants the hats, and puts the first of them on.</summary>
    public void ClaimSkins()
    {
        var indices = GetRewardHatsIndices();
        foreach (var index in indices)
            shopModel.SetSkinOwned(SkinType.Hat, SkinRarity.Common, index);
        if (indices is [var first, ..])
            shopModel.SetActiveSkin(SkinType.Hat, SkinRarity.Common, first);
    }
}

namespace Game.DataTypes;

/// <summary>The win popup's payload. <paramref name="LevelNumber"/> counts from 0.</summary>
internal readonly record struct WinPopupData(int LevelNumber, float Multiplier, long Rewards, bool IsAdsAvailable);

namespace Game.Features.Infra.DataTypes;

/// <summary>Where an interstitial is asked for. The member's name is the placement name in ad events.</summary>
internal enum InterstitialPlacementType
{
    LevelComplete,
    LevelFailed,
}

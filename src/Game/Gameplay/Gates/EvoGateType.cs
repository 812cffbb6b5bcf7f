namespace Game.Constants;

internal enum EvoGateType
{
    Upgrade,
    Downgrade,

    /// <summary>Upgrades only once it has been filled with energy.</summary>
    Chargeable,
}

namespace Game.Constants;

/// <summary>What passing an evolution gate does to the squad.</summary>
internal enum EvoGateType
{
    Upgrade,
    Downgrade,

    /// <summary>Upgrades only once it has been filled with energy.</summary>
    Chargeable,
}

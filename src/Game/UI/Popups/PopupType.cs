/*
 * Names the popups that can be queued and the states that decide what the queue does with them.
 */
namespace Game.Constants;

/// <summary>The popups that go through the queue.</summary>
internal enum PopupType
{
    Unknown,
    ChestRoom,
    Fail,
    LimitedOffer,
    Monsters,
    MonstersUpgrade,
    MonsterUnlock,
    MonstersOffer,
    OneTimeOffer,
    RateUs,
    Revive,
    Settings,
    SkinShop,
    Win,
}

/// <summary>
/// The queue shows a Requested head, leaves an Active one alone, and removes a Closed or Unknown
/// one.
/// </summary>
internal enum PopupState
{
    Unknown,
    Closed,
    Requested,
    Active,
}

namespace Game.Configs.UI;

/// <summary>When the collection's button joins the HUD.</summary>
internal sealed class MonstersButtonSettings
{
    /// <summary>Counted from 0.</summary>
    public int AvailableFromLevel { get; init; } = 2;
}

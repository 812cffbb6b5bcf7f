namespace Game.Features.ChestRoom;

/// <summary>Lies over a chest, to take its press and show what it held.</summary>
internal sealed class ChestRoomItemView : Component
{
    internal required SimpleButton _button;
    internal required ChestRoomPrizeView _regularPrize;
    internal required ChestRoomPrizeView _skinPrize;

    public Signal Clicked => _button.Clicked;

    public void ShowPrize(ChestRoomPrizeData prize) => (prize.Type == RewardType.Skin ? _skinPrize : _regularPrize).Show(prize);

    public void HidePrize()
    {
        _regularPrize.Hide();
        _skinPrize.Hide();
    }
}

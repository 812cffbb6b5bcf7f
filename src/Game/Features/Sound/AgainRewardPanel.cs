namespace Game.Features.Sound;

/// <summary>A reward panel that nothing opens yet: its buttons are connected, and do nothing.</summary>
internal sealed class AgainRewardPanel : Component
{
    public required Button CloseBtn;
    public required Button MaskBtn;

    protected override void OnStart()
    {
        CloseBtn.Clicked += static () => { };
        MaskBtn.Clicked += static () => { };
    }
}

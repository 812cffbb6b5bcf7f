namespace Game.Components;

/// <summary>Opens the link that the player clicks in a rich text.</summary>
internal sealed class LinkComponent : Component, IClickHandler
{
    internal required Label textMessage;

    public void OnClick(PointerEvent pointer)
    {
        if (textMessage.LinkAt(pointer.Position) is not { Length: > 0 } link)
            return;

        Log.Info($"Open link {Log.Address(link)}");
        Application.OpenUrl("http://" + link);
    }
}

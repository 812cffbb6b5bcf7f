namespace Critterfold.Device;

/// <summary>
/// Shows the device's pages one at a time, in the order asked for, and keeps the game suspended until the last closes.
/// </summary>
internal sealed class PageQueue(World world)
{
    private readonly Queue<Page> _waiting = new();

    public Page? Showing { get; private set; }

    public void Show(Page page)
    {
        _waiting.Enqueue(page);
        if (Showing is null)
            ShowNext();
    }

    private void ShowNext()
    {
        Showing = _waiting.TryDequeue(out var page) ? page : null;
        world.IsCovered = page != null;
        if (page != null)
            world.Scenes.Overlay.Add(page.Build(onGone: ShowNext));
    }
}

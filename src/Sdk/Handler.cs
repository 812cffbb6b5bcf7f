namespace Brisklane;

/// <summary>A relay's place for one back end: installing replaces, and only the installed handler can be removed.</summary>
internal sealed class Handler<T> where T : Delegate
{
    public T? Installed { get; set; }

    public void Remove(T? handler)
    {
        if (Equals(Installed, handler))
            Installed = null;
    }
}

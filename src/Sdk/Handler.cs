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

/// <summary>The static state of <typeparamref name="TOwner"/>, which lasts one run.</summary>
internal sealed class BackEndState<TOwner>
{
    public static BackEndState<TOwner> Current => World.Current.Local<BackEndState<TOwner>>();

    public TOwner? Instance { get; set; }
    public bool IsInitialized { get; set; }
    public bool IsSubscribed { get; set; }
}

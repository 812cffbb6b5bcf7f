namespace Brisklane;

/// <summary>The static state of <typeparamref name="TOwner"/>, which lasts one run.</summary>
internal sealed class BackEndState<TOwner>
{
    public static BackEndState<TOwner> Current => World.Current.Local<BackEndState<TOwner>>();

    public TOwner? Instance { get; set; }
    public bool IsInitialized { get; set; }
    public bool IsSubscribed { get; set; }
}

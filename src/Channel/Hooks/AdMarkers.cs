namespace Zk;

/// <summary>Marks its own rectangle as the place of the cross-promotion box.</summary>
public sealed class AdHutui : Component
{
    public void OpenHutuiRect() => AD.OpenHutui((RectTransform)Transform);
}

/// <summary>Marks the place of a load-message box: <see cref="rectTrans"/>, or else its own rectangle.</summary>
public abstract class LoadMsgMarker : Component
{
    public RectTransform? rectTrans;

    public void OpenLoadMsgRect() => AD.OpenLoadMsg(rectTrans ?? (RectTransform)Transform);
}

/// <summary>The box of the settings and exit popups.</summary>
public sealed class AdLoadMsg : LoadMsgMarker;

/// <summary>The box of the win and reward popups.</summary>
public sealed class AdLoadMsgWin : LoadMsgMarker;

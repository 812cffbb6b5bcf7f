namespace Zk;

// The boxes that the SDK draws over a marker of the scene: cross-promotion ("hutui") and load messages.
public static partial class AD
{
    /// <summary>Whether the cross-promotion box is meant to be seen; it stays set through a hide that will be restored.</summary>
    public static bool hutuiIsShowing => Boxes.HutuiIsShowing;

    public static bool isLoadMsgOpened => Boxes.IsLoadMsgOpened;

    private static ref int hutuiDeepWillRestore => ref Boxes.PendingRestores;

    private static BoxState Boxes => World.Current.Local<BoxState>();

    public static void ShowHutui()
    {
        if (!GameTest.OpenHutui)
            return;

        Log.Info($"=========> ShowHutui        deepWillRestore:{hutuiDeepWillRestore}");
        if (hutuiDeepWillRestore > 0)
            return;

        if (Scenes.Find<AdHutui>() is { } marker)
            marker.OpenHutuiRect();
        else
            HideHutui(willRestore: false);
    }

    public static void OpenHutui(RectTransform rect)
    {
        if (!GameTest.OpenHutui)
            return;

        Manager.OpenYsAdWhenReady(rect, AdNames.MiniVideo);
        Boxes.HutuiIsShowing = true;
    }

    /// <summary>The position counts from the top left of a window of the given size.</summary>
    public static void OpenHutui(float x, float y, float width, float height, float winWidth, float winHeight)
    {
        if (!GameTest.OpenHutui)
            return;

        Manager.OpenYsAdWhenReady(AdNames.MiniVideo, width, height, x, y, winWidth, winHeight);
        Boxes.HutuiIsShowing = true;
    }

    public static void OpenHutui(float x, float y, Vector2 size, Vector2 winSize) =>
        OpenHutui(x, y, size.X, size.Y, winSize.X, winSize.Y);

    /// <summary>Hides that will be restored nest: the box returns with the last <see cref="RestoreHutui"/>.</summary>
    public static void HideHutui(bool willRestore)
    {
        if (!GameTest.OpenHutui)
            return;

        Log.Info($"=========> HideHutui        willRestore:{willRestore} deepWillRestore:{hutuiDeepWillRestore}");
        hutuiDeepWillRestore = willRestore ? hutuiDeepWillRestore + 1 : 0;
        Boxes.HutuiIsShowing &= willRestore;
        CloseAD(AdNames.MiniVideo);
    }

    public static void RestoreHutui()
    {
        if (!GameTest.OpenHutui)
            return;

        Log.Info($"=========> RestoreHutui     deepWillRestore:{hutuiDeepWillRestore}");
        hutuiDeepWillRestore = Math.Max(0, hutuiDeepWillRestore - 1);
        if (hutuiIsShowing && hutuiDeepWillRestore == 0)
            ShowHutui();
    }

    public static void CloseHutui()
    {
        if (!GameTest.OpenHutui)
            return;

        Log.Info("=========> AD CloseHutui");
        Boxes.HutuiIsShowing = false;
        CloseAD(AdNames.MiniVideo);
    }

    public static void ShowLoadMsg()
    {
        Log.Info("===打开插屏ShowLoadMsg");
        if (!GameTest.skipLoadmsg)
            Scenes.Find<AdLoadMsg>()?.OpenLoadMsgRect();
    }

    public static void ShowLoadMsgWin()
    {
        Log.Info("===打开插屏ShowLoadMsgWin");
        if (!GameTest.skipLoadmsg)
            Scenes.Find<AdLoadMsgWin>()?.OpenLoadMsgRect();
    }

    /// <summary>Shrinks the rectangle to a square, which is the shape of these ads, and opens the box in it.</summary>
    public static void OpenLoadMsg(RectTransform rect)
    {
        if (GameTest.skipLoadmsg)
            return;

        var size = rect.Rect.Size;
        rect.SizeDelta += new Vector2(MathF.Round(Math.Min(size.X, size.Y), MidpointRounding.ToEven)) - size;
        Manager.OpenYsAdWhenReady(rect, AdNames.LoadMsg);
        Boxes.IsLoadMsgOpened = true;
    }

    public static void CloseLoadMsg()
    {
        if (GameTest.skipLoadmsg)
            return;

        Log.Info("=========> AD CloseLoadMsg");
        CloseAD(AdNames.LoadMsg);
        Boxes.IsLoadMsgOpened = false;
    }

    private sealed class BoxState
    {
        public bool HutuiIsShowing;
        public int PendingRestores;
        public bool IsLoadMsgOpened;
    }
}

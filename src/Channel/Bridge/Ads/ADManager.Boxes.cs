using System.Collections;

namespace Qd;

// Ads that the SDK draws inside a rectangle of the screen. It wants pixels, counted from the top left.
public sealed partial class ADManager
{
    private static readonly WaitForSeconds ReadyPoll = new(1);

    private readonly Dictionary<string, IEnumerator> ysEnumDics = [];

    public void OpenYsAdWhenReady(RectTransform rect, string positionName) => WhenReady(positionName, () =>
    {
        if (!rect.SceneObject.IsDestroyed)
            OpenYsAd(rect, positionName);
    });

    public void OpenYsAdWhenReady(
        string positionName, float width, float height, float x, float y, float winSizeW, float winSizeH) =>
        WhenReady(positionName, () => OpenYsAd(positionName, width, height, x, y, winSizeW, winSizeH));

    public void OpenYsAd(RectTransform rect, string adName)
    {
        var (box, window) = ConvertNativeParam(rect);
        OpenYsAd(adName, box.Width, box.Height, box.X, box.Y, window.X, window.Y);
    }

    public void OpenYsAd(string adName, float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        var box = ToPixels(width, height, x, y, winSizeW, winSizeH);
        OpenYsAd(adName, box.Width, box.Height, box.X, box.Y);
    }

    public void OpenYsAd(string adName, int pxWidth, int pxHeight, int pxX, int pxY)
    {
        Log.Info($"openYsAd: w: {pxWidth}  h:{pxHeight}  x:{pxX}  y:{pxY}, {Screen.Width},{Screen.Height}");
        mInterface.OpenYsAd(adName, pxWidth, pxHeight, pxX, pxY);
    }

    public void OpenNativeAd(RectTransform rect, string adName)
    {
        var (box, window) = ConvertNativeParam(rect);
        OpenAd(adName, box.Width, box.Height, box.X, box.Y, window.X, window.Y);
    }

    public void OpenAd(string adName, float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        var box = ToPixels(width, height, x, y, winSizeW, winSizeH);
        OpenAd(adName, box.Width, box.Height, box.X, box.Y);
    }

    public void OpenAd(string adName, int pxWidth, int pxHeight, int pxX, int pxY) =>
        mInterface.OpenAd(adName, pxWidth, pxHeight, pxX, pxY);

    private void WhenReady(string positionName, Action open)
    {
        // The wait is listed before it starts, because it takes itself off the list at once when the ad is ready.
        var wait = ExecuteWhenAdReady(positionName, open);
        if (ysEnumDics.TryAdd(positionName, wait))
            StartRoutine(wait);
        else
            Log.Warning("Don't open same positionName repeated!");
    }

    private IEnumerator ExecuteWhenAdReady(string positionName, Action open)
    {
        while (!IsAdReady(positionName))
            yield return ReadyPoll;

        Log.Info("ExecuteWhenAdReady callback");
        ysEnumDics.Remove(positionName);
        open();
    }

    /// <summary>The rectangle and its root canvas in the canvas's units, from its top left corner, y downwards.</summary>
    private static (Rect Box, Vector2 Window) ConvertNativeParam(RectTransform rect)
    {
        var canvas = rect.SceneObject.FindInParents<Canvas>()!.Root.RectTransform;
        var (bounds, window) = (rect.BoundsIn(canvas), canvas.Rect);
        var box = new Rect(Tidy(bounds.X - window.X), Tidy(window.Max.Y - bounds.Max.Y), Tidy(bounds.Width), Tidy(bounds.Height));
        Log.Info($"ConvertNativeParam: width:{box.Width} height:{box.Height} x:{box.X} y:{box.Y}"
            + $" winWidth:{window.Width} winHeight:{window.Height}");
        return (box, window.Size);

        // Rounding away the matrices' error keeps an edge on a whole pixel from being truncated to the one before.
        static float Tidy(float length) => MathF.Round(length, 2);
    }

    private static (int Width, int Height, int X, int Y) ToPixels(
        float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        Log.Info($"winSizeW:{winSizeW} winSizeH:{winSizeH}");
        var (xScale, yScale) = (Screen.Width / winSizeW, Screen.Height / winSizeH);
        return ((int)(width * xScale), (int)(height * yScale), (int)(x * xScale), (int)(y * yScale));
    }
}

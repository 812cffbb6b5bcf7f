using Qd;

namespace Zk;

/// <summary>The button to the channel's more-games page, which only the OPPO family has.</summary>
public sealed class MoreGame : Component
{
    internal Button _moreGame = null!;

    internal static void OpenPage()
    {
        Log.Info("更多精彩");
        PayManager.Instance.OpenMoreGame();
    }

    protected override void OnWake() => ShowOnOppo();

    protected override void OnStart() => ShowOnOppo();

    // Subscribed on every showing, as every hiding unsubscribes.
    protected override void OnEnable() => _moreGame.Clicked += OpenPage;

    protected override void OnDisable() => _moreGame.Clicked -= OpenPage;

    private void ShowOnOppo() => _moreGame.SceneObject.SetActive(GameTest.isOppoChanel);
}

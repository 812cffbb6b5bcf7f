namespace Zk;

/// <summary>Whenever it is shown, shows a video icon only if the channel allows such icons.</summary>
public sealed class AuditSwitch : Component
{
    public SceneObject? adImg;

    protected override void OnEnable() => GameTest.MySetActive(adImg, GameTest.IsVideoIconShow());
}

/// <summary>
/// Whenever it is shown, picks one of three: the video icon, the no-video icon, or a text where icons are not allowed.
/// </summary>
public sealed class AuditSwitchRVdock : Component
{
    public SceneObject? adImg;
    public SceneObject? adText;
    public SceneObject? adNotHave;

    protected override void OnEnable()
    {
        var showsIcons = GameTest.IsVideoIconShow();
        var isReady = showsIcons && AD.IsVideoReady(AD.AdNames.Skin);
        GameTest.MySetActive(adNotHave, showsIcons && !isReady);
        GameTest.MySetActive(adImg, isReady);
        GameTest.MySetActive(adText, !showsIcons);
    }
}

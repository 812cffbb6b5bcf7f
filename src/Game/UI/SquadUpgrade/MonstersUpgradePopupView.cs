using Zk;

namespace Game.Views.UI;

/// <summary>The choice before a fight: grow the squad, or go in as it is.</summary>
internal sealed class MonstersUpgradePopupView : HidableObject
{
    private const float ButtonBrightness = 1.35f;

    internal required SimpleButton _buttonFight;
    internal required SimpleButton _upgradeButton;

    /// <summary>Its object must hold the upgrade button, which comes and goes with it.</summary>
    internal required Image _upgradeButtonImage;
    internal required SceneObject _videoIcon;

    /// <summary>If set, it stands in for the video icon while that is hidden, as when the upgrade is free.</summary>
    internal SceneObject? _plainIcon;

    /// <summary>A mark beside the video icon that says what the button does, which the plain icon says by itself.</summary>
    internal SceneObject? _videoBadge;

    /// <summary>Shows only while the upgrade is free, whatever the channel does with video icons.</summary>
    internal SceneObject? _freeTag;

    /// <summary>For <see cref="SetMaterialGrayscale"/>, should the button ever be greyed instead of hidden.</summary>
    internal Material? _buttonMaterial = null;

    public Signal FightClicked { get; } = new();
    public Signal UpgradeClicked { get; } = new();

    public static void SetMaterialGrayscale(Material material, bool isEnabled)
    {
        material.SetFloat(ShaderProperty.Grayscale, isEnabled ? 0 : 1);
        material.SetFloat(ShaderProperty.Brightness, isEnabled ? 0 : ButtonBrightness);
    }

    public void SetFreeMode(bool isFree)
    {
        var showsVideo = !isFree && GameTest.IsVideoIconShow();
        _videoIcon.SetActive(showsVideo);
        _plainIcon?.SetActive(!showsVideo);
        _videoBadge?.SetActive(showsVideo);
        _freeTag?.SetActive(isFree);
    }

    public void SetUpgradeEnabled(bool isEnabled) => GameTest.MySetActive(_upgradeButtonImage.SceneObject, isEnabled);

    protected override void OnWake()
    {
        _buttonFight.Clicked.AddListener(FightClicked.Invoke);
        _upgradeButton.Clicked.AddListener(UpgradeClicked.Invoke);
    }
}

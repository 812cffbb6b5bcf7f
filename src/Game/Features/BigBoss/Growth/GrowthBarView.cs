namespace Game.Features.BigBoss;

/// <summary>The HUD's bar of the companion's growth.</summary>
internal sealed class GrowthBarView : HidableObject
{
    internal required Image _progressBar;

    public void SetProgress(float value) => _progressBar.FillAmount = value;
}

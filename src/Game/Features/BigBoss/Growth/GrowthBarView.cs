namespace Game.Features.BigBoss;

internal sealed class GrowthBarView : HidableObject
{
    internal required Image _progressBar;

    public void SetProgress(float value) => _progressBar.FillAmount = value;
}

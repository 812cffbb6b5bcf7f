namespace Game.Views.UI;

/// <summary>The strip of nearby levels. It needs as many points as its settings name.</summary>
internal sealed class LevelsProgressView : HidableObject
{
    internal required LevelsProgressPointView[] _points;

    public LevelsProgressPointView GetPoint(int index) => _points[index];
}

namespace Game.Views.Gameplay;

/// <summary>The root of the level. In editor mode what is laid out below it is the level, described by these fields.</summary>
internal sealed class LevelView : Component
{
    internal required Spline _spline;
    internal bool _isEditorMode = false;
    internal int _levelID = 0;
    internal int _maxSquadSize = GameModel.LargestSquad;
    internal LevelType _levelType = LevelType.Regular;
    internal bool _isTutorial = false;

    public bool IsEditorMode => _isEditorMode;
    public int LevelID => _levelID;
    public int MaxSquadSize => _maxSquadSize;
    public LevelType LevelType => _levelType;
    public bool IsTutorial => _isTutorial;
    public Spline Spline => _spline;

    public void SetSpline(SplinePoint[] points) => _spline.SetPoints(points);
}

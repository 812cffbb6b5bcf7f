/*
 * Lays a fixed pool of tiles, all with the same generated mesh, over a square window round a
 * centre point. Each update works the window out afresh and hands out the pool from its start, so
 * a tile has no lasting place in the grid. OnInitialized has to fill the pool before anything is
 * drawn.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Moves a few tiles along under the hero, or the flying boss, so that the city seems to have no end.</summary>
internal sealed class CityController : Controller, IUpdatable
{
    private readonly CityView _view;
    private readonly GameModel _model;
    private readonly CitySettings _settings;
    private CityPatternView[] _patterns = [];

    public CityController(CityView view, GameModel model, CitySettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, RedrawAtStart);
        AddListener(LevelEvents.Restart, RedrawAtStart);
    }

    // A bonus level has no boss: the position is left over from an earlier level, far from what the camera shows.
    private bool IsBossInView => _model.LevelState is LevelState.BattleWin or LevelState.Completed && !_model.IsBonusLevel;

    public void Update(float deltaTime) => Redraw(IsBossInView ? _model.BossPosition : _model.HeroPosition);

    protected override void OnInitialized()
    {
        var mesh = CityMeshGenerator.Generate(
            _settings.PatternGridSize, _settings.Spacing, _settings.HeightRange, _settings.SizeRange, _settings.OffsetRange);
        _patterns = new CityPatternView[_settings.TotalPatterns];
        for (var i = 0; i < _patterns.Length; i++)
        {
            _patterns[i] = _settings.PatternPrefab.Instantiate(_view.Transform);
            _patterns[i].SetMesh(mesh);
        }

        RedrawAtStart();
    }

    private void RedrawAtStart() => Redraw(Vector3.Zero);

    private void Redraw(Vector3 centre)
    {
        var (reach, size) = (_settings.ClipPlane, _settings.PatternSize);
        var used = 0;
        for (var column = TileAt(centre.X - reach); column <= TileAt(centre.X + reach); column++)
        {
            for (var row = TileAt(centre.Z - reach); row <= TileAt(centre.Z + reach); row++)
            {
                // The pool must hold the whole window, or this index runs past its end. With a
                // size of 10, a reach of 15 and the centre at 0, columns and rows run from -2 to
                // 1, which takes 16 tiles.
                var tile = _patterns[used++];
                tile.Show();
                tile.Transform.LocalPosition = new Vector3(size * column, _settings.DepthY, size * row);
            }
        }

        // The window may need fewer tiles than the last one did; those left over would otherwise
        // stay visible at their old places.
        for (; used < _patterns.Length; used++)
            _patterns[used].Hide();

        // The cast cuts towards zero, so negative coordinates go one tile further down: at a size
        // of 10, 3 lies in tile 0 and -3 in tile -1, where the cast alone would put both in 0.
        int TileAt(float coordinate) => (int)(coordinate / size) - (coordinate < 0 ? 1 : 0);
    }
}

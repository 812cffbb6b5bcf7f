/*
 * Builds the pools at construction, each under a layer object below the level, hands out instances
 * while a level is laid out, and takes them all back in Clear. A pool that is given a controller's
 * list adds to it directly. Balls and obstacles each come from several pools, so their shared
 * lists are filled by InstantiateBall and InstantiateObstacle and emptied separately.
 */
namespace Game.Services;

/// <summary>
/// The pools of everything on the road. It fills the lists that the controllers were given at start-up, so those always
/// hold exactly the current level's objects.
/// </summary>
internal sealed class ObjectsFactory
{
    private readonly LevelView _levelView;
    private readonly GameModel _model;
    private readonly List<BallView> _balls;
    private readonly List<ObstacleView> _obstacles;
    /// <summary>
    /// Keyed by component type, so a type can be registered once. Both ball templates have the type
    /// BallView, which is why their pools live in fields and a plain Instantiate for BallView would
    /// throw.
    /// </summary>
    private readonly OrderedDictionary<Type, IVelkanFactory> _factories = [];
    private readonly Dictionary<Layer, Transform> _layers = [];
    private readonly VelkanFactory<BallView> _snarecapEggsFactory;
    private readonly VelkanFactory<BallView> _snarecapsFactory;

    public ObjectsFactory(
        LevelView levelView,
        List<BallView> balls,
        List<EnergyView> energies,
        List<GemView> gems,
        List<KeyView> keys,
        List<UpgraderView> upgraders,
        List<DowngraderView> downgraders,
        List<MonsterGateView> monsterGates,
        List<EvoGateView> evoGates,
        List<ChestGateView> chestGates,
        List<ObstacleView> obstacles,
        PrefabsSettings prefabs,
        GameModel model)
    {
        // Must be set before the first pool is made, because GetLayer parents each new layer to
        // this view.
        _levelView = levelView;
        _model = model;
        _balls = balls;
        _obstacles = obstacles;
        // Neither ball pool is given the shared list: a pool's Clear takes back its whole list, so
        // sharing one would send one template's balls to the other's pool.
        _snarecapEggsFactory = new(prefabs.SnarecapEggPrefab, GetLayer(Layer.Balls));
        _snarecapsFactory = new(prefabs.SnarecapPrefab, GetLayer(Layer.Balls));

        Register(prefabs.EnergyPrefab, Layer.Orbs, energies);
        Register(prefabs.GemPrefab, Layer.Gems, gems);
        Register(prefabs.KeyPrefab, Layer.Keys, keys);
        Register(prefabs.UpgraderPrefab, Layer.Orbs, upgraders);
        Register(prefabs.DowngraderPrefab, Layer.Orbs, downgraders);
        Register(prefabs.MonsterGatePrefab, Layer.Gates, monsterGates);
        Register(prefabs.EvoGatePrefab, Layer.Gates, evoGates);
        Register(prefabs.ChestGatePrefab, Layer.Gates, chestGates);
        // The obstacle pools keep private lists, since a list of ObstacleView cannot be passed as
        // a list of one derived type.
        Register(prefabs.ObstacleAxePrefab, Layer.Obstacles);
        Register(prefabs.ObstacleDoubleAxePrefab, Layer.Obstacles);
        Register(prefabs.ObstacleColumnPrefab, Layer.Obstacles);
        Register(prefabs.ObstacleRailColumnPrefab, Layer.Obstacles);
        Register(prefabs.ObstacleHammerPrefab, Layer.Obstacles);
        Register(prefabs.ObstacleSawPrefab, Layer.Obstacles);
    }

    /// <summary>The objects under the level that its things are sorted into.</summary>
    public enum Layer
    {
        Balls,
        Gems,
        Keys,
        Orbs,
        Gates,
        Obstacles,
    }

    public T Instantiate<T>() where T : Component => ((VelkanFactory<T>)_factories[typeof(T)]).Instantiate();

    /// <summary>
    /// Obstacles have to be made through here: a direct Instantiate would leave them out of the
    /// shared list.
    /// </summary>
    public T InstantiateObstacle<T>() where T : ObstacleView
    {
        var obstacle = Instantiate<T>();
        _obstacles.Add(obstacle);
        return obstacle;
    }

    public BallView InstantiateBall()
    {
        var ball = (_model.IsSnarecapMode ? _snarecapsFactory : _snarecapEggsFactory).Instantiate();
        _balls.Add(ball);
        return ball;
    }

    public void Clear()
    {
        foreach (var factory in _factories.Values)
            factory.Clear();
        _balls.Clear();
        _snarecapEggsFactory.Clear();
        _snarecapsFactory.Clear();
        _obstacles.Clear();
    }

    /// <summary>
    /// Makes the layer on first request and returns the same one afterwards, so energies, upgraders
    /// and downgraders all end up under one Orbs object.
    /// </summary>
    public Transform GetLayer(Layer layer)
    {
        if (_layers.TryGetValue(layer, out var known))
            return known;

        var made = new SceneObject(layer.ToString()).Transform;
        made.SetParent(_levelView.Transform);
        return _layers[layer] = made;
    }

    private void Register<T>(Template<T> template, Layer layer, List<T>? instances = null) where T : Component =>
        _factories.Add(typeof(T), new VelkanFactory<T>(template, GetLayer(layer), instances));
}

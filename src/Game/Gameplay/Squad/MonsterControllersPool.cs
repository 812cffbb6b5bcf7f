namespace Game.Services;

/// <summary>Keeps one side's monsters between levels, so that a species that comes again gets its old body.</summary>
internal sealed class MonsterControllersPool<T>(MonstersFactory factory, MonsterCategory category) : Controller
    where T : MonsterControllerBase
{
    private readonly List<T> _controllers = [];
    private readonly List<T> _controllersPool = [];

    /// <summary>The controllers in use, in the order they were handed out.</summary>
    public IReadOnlyList<T> Controllers => _controllers;

    /// <summary>The caller resets the monster for its new place.</summary>
    public T GetController(MonsterType type)
    {
        var controller = _controllersPool.Find(idle => idle.Type == type)
            ?? CreateController<T>(factory.CreateMonsterData(type, category));
        _controllersPool.Remove(controller);
        controller.SetActive(true);
        _controllers.Add(controller);
        return controller;
    }

    public void Clear()
    {
        for (var i = _controllers.Count - 1; i >= 0; i--)
        {
            _controllers[i].SetActive(false);
            _controllersPool.Add(_controllers[i]);
        }
        _controllers.Clear();
    }
}

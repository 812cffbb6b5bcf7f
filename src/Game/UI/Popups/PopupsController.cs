/*
 * Creates the registered popups once, then shows them from a linked list. ShowPopup adds at the
 * tail and ShowPopupAdditive at the head; both go through Enqueue, which ends in
 * UpdatePopupsQueue. That method drops finished heads and shows the next requested one, and it
 * runs again on each update and whenever a popup hides itself. _activePopups holds the types in
 * the list, waiting ones included, and has to change together with it.
 */
namespace Game.Controllers.UI;

/// <summary>Owns the popup controllers and their queue, whose head is the popup on screen.</summary>
internal sealed class PopupsController : Controller, IPopupsManager, IUpdatable
{
    private readonly OrderedDictionary<PopupType, Type> _registeredTypes = [];
    private readonly Dictionary<PopupType, AbstractPopupController> _popups = [];
    private readonly HashSet<PopupType> _activePopups = [];
    private readonly LinkedList<AbstractPopupController> _popupsQueue = [];

    public PopupsController() => AddListener(LevelEvents.Restart, OnRestart);

    public bool IsEmpty() => _activePopups.Count == 0;

    public void RegisterPopup<T>(PopupType type) where T : AbstractPopupController
    {
        if (!_registeredTypes.TryAdd(type, typeof(T)))
            LogError($"Trying to register \"{type}\" popup twice.");
    }

    public void ShowPopup(PopupType type, object? data = null)
    {
        if (_activePopups.Contains(type))
            LogWarning(ShownTwice(type));
        else
            Enqueue(type, data, atHead: false);
    }

    public void ShowPopupAdditive(PopupType type, object? data = null)
    {
        if (_activePopups.Contains(type))
            LogError(ShownTwice(type));
        else
            Enqueue(type, data, atHead: true);
    }

    public void Update(float deltaTime) => UpdatePopupsQueue();

    protected override void OnInitialized()
    {
        // Registrations are read only here, so a type added later would have no controller and
        // ShowPopup would refuse it.
        foreach (var (type, controllerType) in _registeredTypes)
        {
            var popup = (AbstractPopupController)CreateController(controllerType);
            popup.SetType(type);
            popup.Hidden.AddListener(UpdatePopupsQueue);
            _popups.Add(type, popup);
        }
    }

    private static string ShownTwice(PopupType type) => $"Trying to show \"{type}\" popup twice.";

    private void Enqueue(PopupType type, object? data, bool atHead)
    {
        if (!_popups.TryGetValue(type, out var popup))
        {
            LogError($"Popup with type \"{type}\" is not registered");
            return;
        }

        // A refused payload leaves the state Unknown. The popup is still queued, and is removed
        // unseen once it reaches the head.
        popup.Request(data);
        if (atHead)
            _popupsQueue.AddFirst(popup);
        else
            _popupsQueue.AddLast(popup);
        _activePopups.Add(type);
        UpdatePopupsQueue();
    }

    private void UpdatePopupsQueue()
    {
        // Loops because several finished popups can stand in a row. One that closes behind the
        // head stays in the list, and its type stays taken, until those before it are gone.
        while (_popupsQueue.First?.Value is { State: PopupState.Closed or PopupState.Unknown } finished)
        {
            _popupsQueue.RemoveFirst();
            _activePopups.Remove(finished.Type);
        }

        // An active head matches neither test. So when an additive popup closes, the one it
        // covered becomes the head again without a second Show.
        if (_popupsQueue.First?.Value is { State: PopupState.Requested } next)
            next.Show();
    }

    private void OnRestart()
    {
        // HideInternal raises no Hidden signal, which would make the queue show the next popup in
        // the middle of the clearing. The copy keeps the loop valid if hiding a popup changes the
        // list.
        foreach (var popup in _popupsQueue.ToArray())
            popup.HideInternal();
        _activePopups.Clear();
        _popupsQueue.Clear();
    }
}

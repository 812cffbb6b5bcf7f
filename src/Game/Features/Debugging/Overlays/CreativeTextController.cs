namespace Game.Features.Debugging;

/// <summary>Keeps the caption up from a level's load until the hero fails.</summary>
internal sealed class CreativeTextController : Controller
{
    private readonly CreativeTextView _view;
    private readonly CreativeTextSettings _settings;

    public CreativeTextController(CreativeTextView view, CreativeTextSettings settings)
    {
        _view = view;
        _settings = settings;
        settings.IsEnabled = false;

        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Failed, () => view.HideTween());
    }

    private void Show()
    {
        // Cuts short a fade that a quick restart would otherwise let hide the caption again.
        if (_settings.IsEnabled)
            _view.ShowImmediately();
        else
            _view.HideImmediately();
        _view.SetText(_settings.Text);
    }
}

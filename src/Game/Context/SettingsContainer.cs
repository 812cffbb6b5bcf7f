namespace Game;

/// <summary>The game's settings objects, which the context binds under their own types.</summary>
internal sealed class SettingsContainer : Component
{
    internal required object[] _settings;

    public IReadOnlyList<object> Settings => _settings;
}

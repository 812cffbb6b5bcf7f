namespace Game.Views.Gameplay;

/// <summary>A gem that bursts from a chest gate. Its object stays active when hidden, so that its trail can fade.</summary>
internal sealed class GemParticleView : Component
{
    internal required Renderer _renderer;
    internal required Trail _trailRenderer;

    public void Show()
    {
        _renderer.Enabled = true;
        _trailRenderer.Clear();
    }

    public void Hide() => _renderer.Enabled = false;
}

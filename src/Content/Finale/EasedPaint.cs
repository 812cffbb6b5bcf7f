namespace Critterfold.Content;

/// <summary>
/// Eases a finish piece's two paint colours toward those last given to it, rather than switching in a frame: the break is
/// slowed and watched close, and a segment lighting up under the boss in one frame reads as a pop. Eased in real time, so
/// that it takes as long in the slowed break as in full-speed flight.
/// </summary>
internal sealed class EasedPaint(MeshRenderer renderer) : Component
{
    /// <summary>Unscaled seconds for most of the way to a new colour.</summary>
    private const float Seconds = 0.35f;

    private readonly PropertyBlock _block = new();
    private Color _shownR, _shownG, _targetR, _targetG;

    // Hidden pieces are given their unlit colours: when one shows again it starts there, with nothing left to ease.
    protected override void OnEnable()
    {
        renderer.GetPropertyBlock(_block);
        (_shownR, _shownG) = (_targetR, _targetG) = (ColorOf(ShaderProperty.ColorR), ColorOf(ShaderProperty.ColorG));
    }

    protected override void OnLateUpdate()
    {
        renderer.GetPropertyBlock(_block);

        // A colour unlike the one shown last was set since: it is the new target.
        var (r, g) = (ColorOf(ShaderProperty.ColorR), ColorOf(ShaderProperty.ColorG));
        _targetR = r == _shownR ? _targetR : r;
        _targetG = g == _shownG ? _targetG : g;
        if (_shownR == _targetR && _shownG == _targetG)
            return;

        var step = 1 - MathF.Exp(-3 * Time.UnscaledDelta / Seconds);
        _shownR = Near(Color.Lerp(_shownR, _targetR, step), _targetR);
        _shownG = Near(Color.Lerp(_shownG, _targetG, step), _targetG);
        _block.SetColor(ShaderProperty.ColorR, _shownR);
        _block.SetColor(ShaderProperty.ColorG, _shownG);
        renderer.SetPropertyBlock(_block);
    }

    private Color ColorOf(ShaderProperty property) =>
        _block.Has(property) ? _block.GetColor(property) : renderer.Material.GetColor(property);

    // Lands on the target once close, so that the piece stops writing its block.
    private static Color Near(Color eased, Color target) =>
        Vector4.DistanceSquared(eased.ToVector(), target.ToVector()) < 1e-5f ? target : eased;
}

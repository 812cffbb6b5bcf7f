namespace Critterfold.Content;

/// <summary>Empties a ring and counts whole seconds down in real time, once shown. It waits behind the exit popup.</summary>
internal sealed class Countdown(float seconds, Image ring, Label number) : Component
{
    private readonly string[] _digits = [.. Enumerable.Range(0, (int)MathF.Ceiling(seconds) + 1).Select(n => $"{n}")];
    private float _left;

    protected override void OnEnable() => Show(seconds);

    protected override void OnUpdate()
    {
        if (!Zk.ExitGameManager.showExit)
            Show(Math.Max(_left - Time.UnscaledDelta, 0));
    }

    private void Show(float left)
    {
        _left = left;
        ring.FillAmount = left / seconds;
        number.Text = _digits[(int)MathF.Ceiling(left)];
        number.Transform.LocalScale = Vector3.One * (1 + 0.3f * MathF.Pow(left % 1, 8));
    }
}

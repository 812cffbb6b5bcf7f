/*
 * Keeps a monster gate's colour, monster size and slot, and hands them out with its current pose
 * as level data. The size decides the charge capacity that the level code sets, while the colour
 * picks the preset painted on once the level is loaded.
 */
namespace Game.Views.Gameplay;

/// <summary>The gate in which a monster waits. It only shows progress: the monster counts the balls itself.</summary>
internal sealed class MonsterGateView : ChargeableGateGeneric<MonsterGateLevelData>, ITriggerStay
{
    [GateRedraw] internal GateColor _color;
    [GateRedraw] internal MonsterSize _monsterSize;
    internal MonsterIndex _monsterIndex = MonsterIndex.First;
    internal required Renderer _gateRenderer;
    internal required Renderer _trackRenderer;

    /// <summary>The board on which the counter is written.</summary>
    internal required Renderer _textRenderer;

    public GateColor Color => _color;
    public MonsterSize MonsterSize => _monsterSize;

    public override CollectableType ThrowableType => CollectableType.Ball;

    /// <summary>
    /// The slot index is left as it was; recruits for a built level are chosen from the level's
    /// data, not from the gate.
    /// </summary>
    public void Initialize(GateColor color, MonsterSize monsterSize) => (_color, _monsterSize) = (color, monsterSize);

    public void SetColorPreset(GateColorPreset preset)
    {
        // A colour without a preset arrives as an empty struct whose materials are null, so the
        // defaults keep the gate drawable.
        _gateRenderer.Material = preset.ArcMaterial ?? Material.Default;
        _trackRenderer.Material = preset.TrackMaterial ?? Material.Default;
        _textRenderer.Material = preset.TextMaterial ?? Material.Default;
        _particlesFX.StartColor = preset.ParticlesColor;
    }

    /// <summary>
    /// The pose is read at the moment of the call, so a gate moved in the scene reports its new
    /// place.
    /// </summary>
    public override MonsterGateLevelData GetData() =>
        new(_color, _monsterIndex, _monsterSize, Transform.Position, Transform.Rotation);

    public void OnTriggerStay(Collider other) => RaiseTriggeredIfHero(other.SceneObject);

    protected override void OnWake() => SceneObject.FixName();
}

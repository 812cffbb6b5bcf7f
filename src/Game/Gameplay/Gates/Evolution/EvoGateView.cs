/*
 * Runs a gate with two triggers, of which SetOpen keeps one enabled at a time. While closed, the
 * track trigger reports the hero so that energy can be thrown; once open, the field trigger raises
 * Passed. SetType puts the gate in the starting state of its type, and Open later takes a
 * chargeable one to the open state. Opening leaves the type as it was, which is why ResetState can
 * close the gate again just by setting the same type.
 */
using System.Collections;

namespace Game.Views.Gameplay;

/// <summary>A field that grows or shrinks the squad. A chargeable one is grey and closed until filled with energy.</summary>
internal sealed class EvoGateView : ChargeableGateGeneric<EvoGateLevelData>
{
    private const string TextFormat = "<sprite=0>{0}";
    /// <summary>
    /// The field's alpha when fully open.
    /// </summary>
    private const float FieldAlpha = 0.5f;

    [EvoGateRedraw] internal EvoGateType _type;
    [EvoGateRedraw] internal int _capacityInternal = 1;
    internal bool _isMovable;
    internal required bool _isInverted;

    /// <summary>The part that slides.</summary>
    internal required Transform _gateTransform;

    internal required Transform _arrowTransform;
    internal required SceneObject _counterObject;
    internal required SceneObject _chargeTrack;
    internal required MeshRenderer _arrowRenderer;
    internal required MeshRenderer _fieldRenderer;
    internal required TriggerComponent _fieldTrigger;
    internal required TriggerComponent _trackTrigger;

    private readonly PropertyBlock _propertyBlock = new();

    /// <summary>Raised each time the hero enters the open field.</summary>
    public Signal<EvoGateView> Passed { get; } = new();

    /// <summary>The clock of the arrow's bobbing; in double, as a float that counts frames stops growing after six
    /// days.</summary>
    public double Timer { get; set; }

    /// <summary>Along the road.</summary>
    public float Distance { get; set; }

    public EvoGateType Type => _type;
    public bool IsMovable => _isMovable;

    public override CollectableType ThrowableType => CollectableType.Energy;

    public void SetType(EvoGateType type)
    {
        _type = type;
        var isChargeable = type == EvoGateType.Chargeable;
        _counterObject.SetActive(isChargeable);
        _chargeTrack.SetActive(isChargeable);
        SetOpen(!isChargeable);
        // Sets the final look at once: a chargeable gate starts with an invisible field and a grey
        // arrow, the others in full colour.
        ShowOpening(isChargeable ? 0 : 1);
    }

    /// <summary>
    /// The arrow's direction comes from the stored type, so SetType has to be called first.
    /// </summary>
    public void SetColorPreset(EvoGateColorPreset preset)
    {
        _arrowRenderer.Material = preset.ArrowMaterial;
        _fieldRenderer.Material = preset.FieldMaterial;
        _particlesFX.StartColor = preset.ParticlesColor;
        _arrowTransform.SetLocalRotationZ(_type == EvoGateType.Downgrade ? 180 : 0);
    }

    public void SetFieldAlpha(float alpha) => SetProperty(_fieldRenderer, "_AlphaStart", alpha);

    public void SetArrowSaturation(float saturation) => SetProperty(_arrowRenderer, "_Saturation", saturation);

    public void SetArrowY(float y) => _arrowTransform.SetLocalY(y);

    /// <summary>
    /// An inverted gate mirrors the movement: an offset of 1.5 puts it at -1.5.
    /// </summary>
    public void SetOffset(float x) => _gateTransform.SetLocalX(_isInverted ? -x : x);

    public void SetMovable(bool value) => _isMovable = value;

    /// <summary>
    /// Closes or opens the gate by its type and centres it, but leaves the energy count to
    /// ResetCounter.
    /// </summary>
    public void ResetState()
    {
        SetType(_type);
        SetOffset(0);
    }

    public void Redraw()
    {
        SetType(_type);
        SetChargeCapacity(_capacityInternal);
    }

    /// <summary>The field works from the first step on, and takes its colour over the duration.</summary>
    public IEnumerator Open(float duration)
    {
        // Comes before the tween, so a hero who arrives while the colour is still growing passes
        // the gate all the same.
        SetOpen(true);
        yield return Tweener.Tween(duration, ShowOpening);
    }

    public override EvoGateLevelData GetData() =>
        new(_type, Transform.Position, Transform.Rotation, _isMovable, _capacityInternal);

    protected override void OnWake()
    {
        SceneObject.FixName();
        // Stay and not enter, because throws are called for as long as the hero is in the lane;
        // the field below reports just the moment of entering.
        _trackTrigger.TriggerStay.AddListener(RaiseTriggeredIfHero);
        _fieldTrigger.TriggerEnter.AddListener(OnFieldEntered);
    }

    /// <summary>
    /// The base class sends each count it shows through here, so the icon stays in front of the
    /// number.
    /// </summary>
    protected override void SetText(int value) => _counterText.Text = string.Format(TextFormat, value);

    private void OnFieldEntered(SceneObject other)
    {
        if (other.Tag == Tags.Hero)
            Passed.Invoke(this);
    }

    private void SetOpen(bool isOpen)
    {
        // The two triggers are set to opposite values, so an open gate no longer asks for throws
        // and a closed one can't be passed.
        _fieldTrigger.SetEnabled(isOpen);
        _trackTrigger.SetEnabled(!isOpen);
        if (isOpen)
            _particlesFX.Play();
        else
            _particlesFX.Stop();
    }

    private void ShowOpening(float progress)
    {
        // Halfway, at 0.5, the field has an alpha of 0.25 and the arrow a saturation of 0.5.
        SetFieldAlpha(FieldAlpha * progress);
        SetArrowSaturation(progress);
    }

    private void SetProperty(MeshRenderer renderer, string name, float value)
    {
        // Both renderers share one block, and setting a block replaces all that the renderer had.
        // Reading the renderer's own values first keeps its other properties and clears out those
        // left from the other renderer.
        renderer.GetPropertyBlock(_propertyBlock);
        _propertyBlock.SetFloat(name, value);
        renderer.SetPropertyBlock(_propertyBlock);
    }
}

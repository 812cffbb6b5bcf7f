namespace Game.Views.Gameplay;

/// <summary>A gate that the hero fills by throwing items into it.</summary>
internal abstract class ChargeableGate : Component
{
    internal required Label _counterText;

    /// <summary>Shows the share of the capacity that has landed.</summary>
    internal required Image _chargeMeter;

    internal required Transform _targetTransform;
    internal required ParticleSystem _chargedFX;
    internal required ParticleSystem _particlesFX;
    internal bool _isHidableCounter;

    private int _capacity;
    private int _counter;

    /// <summary>Raised in every physics step that the hero spends in the gate's lane.</summary>
    public Signal<ChargeableGate> Triggered { get; } = new();

    /// <summary>Raised when the last item has landed.</summary>
    public Signal<ChargeableGate> Charged { get; } = new();

    /// <summary>Raised when an item has landed.</summary>
    public Signal<ChargeableGate> CounterChanged { get; } = new();

    public int Capacity => _capacity;
    public bool IsHidableCounter => _isHidableCounter;
    public Vector3 TargetPosition => _targetTransform.Position;

    public abstract CollectableType ThrowableType { get; }

    public void SetChargeCapacity(int value)
    {
        _capacity = value;
        ResetCounter();
    }

    public void ResetCounter()
    {
        _counter = _capacity;
        ShowCounter(_capacity);
        SetCounterScale(1);
    }

    /// <summary>Counts an item as thrown without showing it, and returns how many are still needed.</summary>
    public int DecreaseCounter() => --_counter;

    /// <summary>Shows the count that an item brought with it; the stored one may already be lower.</summary>
    public void SetCounterValue(int value)
    {
        ShowCounter(value);
        CounterChanged.Invoke(this);
        if (value != 0)
            return;

        _chargedFX.Play();
        Charged.Invoke(this);
    }

    public bool IsCharged() => _counter == 0;

    public bool IsNotCharged() => _counter > 0;

    public void SetCounterScale(float scale) => _counterText.Transform.SetScale(scale);

    protected virtual void SetText(int value) => _counterText.Text = value.ToCachedString();

    protected void RaiseTriggeredIfHero(SceneObject other)
    {
        if (other.Tag == Tags.Hero)
            Triggered.Invoke(this);
    }

    private void ShowCounter(int value)
    {
        SetText(value);
        _chargeMeter.FillAmount = Maths.InverseLerp(_capacity, 0, value);
    }
}

/// <summary>A gate that can describe itself as an entry of a level.</summary>
internal abstract class ChargeableGateGeneric<T> : ChargeableGate
{
    public abstract T GetData();
}

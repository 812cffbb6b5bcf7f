namespace Critterfold.Engine;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Unrestricted,
}

/// <summary>Moves content behind a viewport as the player drags, and lets it coast. It runs in unscaled time.</summary>
public sealed class ScrollView : Control, IPressHandler, IDragHandler, IScrollHandler
{
    private const float Friction = 2.4f;

    // About half a row of a list of cards, coasted to.
    private const float NotchLength = 150;
    private const float SpringSharpness = 14;
    private const float VelocitySharpness = 20;
    private const float MaxStretch = 260;
    private const float RestingSpeed = 2;

    private bool _isDragging;
    private Vector2 _grip;
    private Vector2 _lastPosition;

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    public required RectTransform Viewport { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Canvas units a second. It is measured during a drag, and is zero afterwards without inertia.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>1 with the content's top in view and 0 with its bottom; beyond these when pulled past an end.</summary>
    public float VerticalPosition
    {
        get
        {
            var travel = Travel;
            return travel.Height > 0 ? (travel.Max.Y - Content.AnchoredPosition.Y) / travel.Height : 1;
        }
        set
        {
            var travel = Travel;
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = travel.Max.Y - value * travel.Height };
            Velocity = Velocity with { Y = 0 };
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content fills the viewport. Smaller content rests at the top left.</summary>
    private Rect Travel
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect);
            var spare = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var topLeft = new Vector2(view.Min.X - content.Min.X, view.Max.Y - content.Max.Y)
                + Content.AnchoredPosition - Content.LocalPosition.XY;
            return new Rect(topLeft.X - spare.X, topLeft.Y, spare.X, spare.Y);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        _isDragging = IsUsable;
        _lastPosition = Content.AnchoredPosition;
        _grip = _lastPosition - Viewport.ScreenToLocal(pointer.Position - pointer.Delta) * Axes;
        Velocity = Vector2.Zero;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        var wanted = _grip + Viewport.ScreenToLocal(pointer.Position) * Axes;
        var excess = Excess(wanted);
        var stretch = excess * MaxStretch / (Vector2.Abs(excess) + new Vector2(MaxStretch));
        Content.AnchoredPosition = wanted - excess + stretch;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isDragging = false;

    /// <summary>The wheel scrolls a list up and down; a turn the other way stops it first.</summary>
    void IScrollHandler.OnScroll(PointerEvent wheel)
    {
        // A touchpad's turn can be sideways only; taken as a vertical nought it would stop the coast.
        if (!Vertical || _isDragging || !IsUsable || wheel.Delta.Y == 0)
            return;

        var length = -wheel.Delta.Y * NotchLength;
        if (!Inertia)
        {
            var moved = Content.AnchoredPosition + new Vector2(0, length);
            Content.AnchoredPosition = moved - Excess(moved);
            return;
        }

        var kept = MathF.Sign(Velocity.Y) == MathF.Sign(length) ? Velocity.Y : 0;
        Velocity = Velocity with { Y = kept + length * Friction };
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (_isDragging)
        {
            var measured = (Content.AnchoredPosition - _lastPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, measured, Maths.Damp(VelocitySharpness, seconds));
        }
        else
        {
            Coast(seconds);
        }

        _lastPosition = Content.AnchoredPosition;
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + (Inertia ? Velocity * Axes * seconds : Vector2.Zero);
        var excess = Excess(position);
        var isPastEnd = excess.LengthSquared() > 0.01f;
        var pull = isPastEnd ? Maths.Damp(SpringSharpness, seconds) : 1;
        Content.AnchoredPosition = position - excess * pull;

        Velocity *= 1 - (isPastEnd ? pull : Maths.Damp(Friction, seconds));
        if (!Inertia || Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    /// <summary>How far a position lies outside the travel, along the axes that scroll.</summary>
    private Vector2 Excess(Vector2 position)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return default;

        var travel = Travel;
        return (position - Vector2.Clamp(position, travel.Min, travel.Max)) * Axes;
    }
}

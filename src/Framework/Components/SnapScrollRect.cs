using Velkan.Signals;

namespace Velkan.Components;

/// <summary>
/// Turns a scroll view into a horizontal pager with a row of indicator toggles. It belongs on the scroll view's own object,
/// so that both hear the same drags.
/// </summary>
public sealed partial class SnapScrollRect : Component, IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>The threshold with which a released drag picks its page at once.</summary>
    public const float NoThreshold = -1;

    private const float ArrivalShare = 0.1f;

    internal ScrollView _scrollRect = null!;

    /// <summary>Gives every page its size.</summary>
    internal RectTransform _rectTransform = null!;

    internal bool _infinitelyScroll = true;
    internal int _startingPanel;

    /// <summary>The gap between pages, as a share of their width.</summary>
    internal float _pagesSpacing = 0;

    internal float _snappingSpeed = 5;

    /// <summary>A released drag coasts until it is this slow, in canvas units a second.</summary>
    internal float _thresholdSnappingSpeed = NoThreshold;

    internal RectTransform[] _pages = [];
    internal Toggle[] _toggles = [];

    private bool _isDragging;
    private bool _isPressing;
    private bool _isSelected = true;
    private Direction _releaseDirection;
    private Vector2 _previousContentAnchoredPosition;
    private Vector2 _velocity;
    private float _wheelTurn;

    private enum Direction
    {
        Left,
        Right,
    }

    /// <summary>Raised on every move of a drag.</summary>
    public Signal OnPanelSelecting { get; } = new();

    /// <summary>Raised when a target is chosen, and once more if that switches its toggle on.</summary>
    public Signal OnPanelSelected { get; } = new();

    /// <summary>Raised in every frame on the way to another page.</summary>
    public Signal OnPanelChanging { get; } = new();

    public Signal OnPanelChanged { get; } = new();

    public int TotalPages => _pages.Length;

    /// <summary>The page last arrived at.</summary>
    public int CurrentPanel { get; private set; }

    public int TargetPanel { get; private set; }

    /// <summary>The page that was nearest the centre when a target was last worked out.</summary>
    public int NearestPanel { get; private set; }

    public void GoToPanel(int panelNumber)
    {
        // A page that is chosen before the first layout is the one to open on.
        TargetPanel = _startingPanel = panelNumber;
        _isSelected = true;
        OnPanelSelected.Invoke();
        MarkToggles(panelNumber);
        _scrollRect.Inertia = false;
    }

    public void GoToPreviousPanel() => GoToNeighbour(-1);

    public void GoToNextPanel() => GoToNeighbour(1);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _isPressing = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _isPressing = false;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        _scrollRect.Inertia = true;
        _isDragging = true;
        _isSelected = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
            OnPanelSelecting.Invoke();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        _isDragging = false;
        _releaseDirection = _scrollRect.Velocity.X > 0 ? Direction.Right : Direction.Left;
    }

    /// <summary>
    /// Each whole notch turns a page: down or right for the next. Touchpads send fractions of one, which add up until the
    /// direction changes, and a slanting swipe counts along its main direction only, so that its two parts cannot cancel.
    /// </summary>
    void IScrollHandler.OnScroll(PointerEvent wheel)
    {
        if (_isDragging || TotalPages == 0)
            return;

        var turn = MathF.Abs(wheel.Delta.X) > MathF.Abs(wheel.Delta.Y) ? wheel.Delta.X : -wheel.Delta.Y;
        _wheelTurn = MathF.Sign(turn) == MathF.Sign(_wheelTurn) ? _wheelTurn + turn : turn;
        var pages = (int)_wheelTurn;
        if (pages == 0)
            return;

        _wheelTurn -= pages;
        GoToNeighbourOf(_isSelected ? TargetPanel : FindNearestPanel(), pages);
    }

    protected override void OnStart()
    {
        if (TotalPages > 0)
            LayOut();
    }

    // A pager that is hidden under the finger never hears of the release.
    protected override void OnDisable() => _isDragging = _isPressing = false;

    protected override void OnUpdate()
    {
        if (TotalPages == 0)
            return;

        var isSlow = _thresholdSnappingSpeed == NoThreshold || _scrollRect.Velocity.Length() <= _thresholdSnappingSpeed;
        if (!_isSelected && !_isDragging && isSlow)
            SelectTarget();
        if (_isSelected && !_isDragging && !_isPressing)
            Snap();
        if (_infinitelyScroll && _velocity != Vector2.Zero)
            Wrap();
        LockToHorizontal();

        _velocity = Time.Delta > 0 ? (Content.AnchoredPosition - _previousContentAnchoredPosition) / Time.Delta : Vector2.Zero;
        _previousContentAnchoredPosition = Content.AnchoredPosition;
    }

    private void GoToNeighbour(int step)
    {
        NearestPanel = FindNearestPanel();
        GoToNeighbourOf(NearestPanel, step);
    }

    private void GoToNeighbourOf(int panel, int step)
    {
        var page = panel + step;
        GoToPanel(_infinitelyScroll ? (page % TotalPages + TotalPages) % TotalPages : Math.Clamp(page, 0, TotalPages - 1));
    }

    // A page that is already leaving the centre in the direction of the release gives way to its neighbour.
    private void SelectTarget()
    {
        NearestPanel = FindNearestPanel();
        var offset = DisplacementOf(_pages[NearestPanel]).X;
        if (_releaseDirection == Direction.Right && offset > 0)
            GoToPreviousPanel();
        else if (_releaseDirection == Direction.Left && offset < 0)
            GoToNextPanel();
        else
            GoToPanel(NearestPanel);
    }

    private void Snap()
    {
        var target = _pages[TargetPanel];
        var share = Time.Delta * _snappingSpeed;
        Content.AnchoredPosition = Vector2.LerpClamped(Content.AnchoredPosition, PositionCentring(target), share);
        if (CurrentPanel == TargetPanel)
            return;

        if (DisplacementOf(target).Length() < ViewportSize.X * ArrivalShare)
        {
            CurrentPanel = TargetPanel;
            OnPanelChanged.Invoke();
        }
        else
        {
            OnPanelChanging.Invoke();
        }
    }

    private void MarkToggles(int page)
    {
        for (var i = 0; i < _toggles.Length; i++)
        {
            _toggles[i].IsOn = i == page;
            _toggles[i].Interactable = i != page;
        }
    }
}

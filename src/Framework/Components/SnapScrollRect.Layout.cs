/*
 * Lays the pages out in a row and measures how far each is from the middle of the viewport. LayOut
 * runs once at the start and needs at least one page; afterwards the update loop uses the
 * measurements to pick, centre and wrap pages.
 */
using Velkan.Extensions;

namespace Velkan.Components;

// Where the pages stand.
public sealed partial class SnapScrollRect
{
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private static readonly Vector2 Middle = new(0.5f);

    private float _contentLength;

    private RectTransform Content => _scrollRect.Content;

    private Vector2 ViewportSize => _scrollRect.Viewport.Rect.Size;

    private void LayOut()
    {
        LockToHorizontal();
        var size = _rectTransform.Rect.Size;
        // The distance between page centres. Three pages 100 wide with a spacing of 0.1 give a
        // pitch of 110, centres at 50, 160 and 270, and a length of 330 - 10 = 320.
        var pitch = (_pagesSpacing + 1) * size.X;
        for (var i = 0; i < TotalPages; i++)
        {
            Place(_pages[i], Middle, size);
            _pages[i].SetAnchoredXY(pitch * i + size.X / 2, 0);
        }

        _contentLength = pitch * TotalPages - size.X * _pagesSpacing;
        Place(Content, LeftMiddle, size with { X = _contentLength });
        if (_infinitelyScroll)
        {
            _scrollRect.Movement = ScrollMovement.Unrestricted;
            Wrap();
        }

        // All start out equal, so opening the pager does not count as a page change.
        CurrentPanel = TargetPanel = NearestPanel = _startingPanel = Math.Clamp(_startingPanel, 0, TotalPages - 1);
        _previousContentAnchoredPosition = Content.AnchoredPosition = PositionCentring(_pages[_startingPanel]);
        MarkToggles(_startingPanel);
        // Subscribed after the toggles are marked, so that the first marking does not call
        // GoToPanel.
        foreach (var (page, toggle) in _toggles.Index())
        {
            toggle.Changed += isOn =>
            {
                if (isOn)
                    GoToPanel(page);
            };
        }
    }

    private static void Place(RectTransform rect, Vector2 pivot, Vector2 size) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (LeftMiddle, LeftMiddle, pivot, size);

    private void LockToHorizontal() => (_scrollRect.Horizontal, _scrollRect.Vertical) = (true, false);

    /// <summary>Moves each page that has fallen too far behind round to the other end.</summary>
    private void Wrap()
    {
        var reach = Content.Rect.Width / 2;
        foreach (var page in _pages)
        {
            var offset = DisplacementOf(page).X;
            // Moves the page by one full length: with a content of 300, a page 200 right of the
            // middle goes to 100 left of it.
            if (MathF.Abs(offset) > reach)
                page.SetAnchoredX(page.AnchoredPosition.X - MathF.CopySign(_contentLength, offset));
        }
    }

    private int FindNearestPanel()
    {
        var nearest = 0;
        for (var i = 1; i < TotalPages; i++)
        {
            if (DisplacementOf(_pages[i]).Length() < DisplacementOf(_pages[nearest]).Length())
                nearest = i;
        }

        return nearest;
    }

    /// <summary>
    /// Zero when the page is centred, positive x when it lies to the right. It relies on the
    /// anchors and pivots set by Place.
    /// </summary>
    private Vector2 DisplacementOf(RectTransform page) =>
        page.AnchoredPosition + Content.AnchoredPosition - ViewportSize * (Middle - Content.AnchorMin);

    /// <summary>
    /// Solves DisplacementOf for zero: a viewport 100 wide and a page at 150 put the content at
    /// -100.
    /// </summary>
    private Vector2 PositionCentring(RectTransform page) => new Vector2(ViewportSize.X / 2, 0) - page.AnchoredPosition;
}

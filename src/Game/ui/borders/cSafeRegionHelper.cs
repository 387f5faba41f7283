/// <summary>
/// Shrinks or shifts its panel clear of the display's cutouts and the banner. The change is made after each frame's updates
/// and undone before the next, so code and clips only ever see the authored layout.
/// </summary>
public class cSafeRegionHelper : Component
{
    /// <summary>
    /// The first three resize the panel and recentre it; the single edges only shift it and leave
    /// its size alone.
    /// </summary>
    public enum eHelperType { ALL, TOP_AND_BOTTOM, LEFT_AND_RIGHT, TOP, BOTTOM, LEFT, RIGHT }

    [Flags]
    public enum Edge { TOP = 1, BOTTOM = 2, LEFT = 4, RIGHT = 8 }

    [Flags]
    public enum Input { SAFE_REGION = 1, BANNER_ADS = 2 }

    public delegate void FullyAdjustedDelegate();

    public eHelperType m_HelperType;
    public Edge m_RespectEdges = Edge.TOP | Edge.BOTTOM | Edge.LEFT | Edge.RIGHT;
    public Input m_RespectInputs = Input.SAFE_REGION | Input.BANNER_ADS;

    /// <summary>
    /// The number of enabled helpers, compared with the count below to tell which of them is the
    /// last to adjust in a frame.
    /// </summary>
    private static int _enabledHelperCount;
    private static int _lateUpdateCount;

    private WidgetRect? _frameRect;
    private Vector2 _sizeDeltaRaw, _anchoredPositionRaw;
    private bool _adjusted;

    /// <summary>Raised once a frame, when every panel is where it will be drawn.</summary>
    public static event FullyAdjustedDelegate? FullyAdjusted;

    public static bool AnyEnabled => _enabledHelperCount > 0;

    /// <summary>
    /// Raises the event without moving a panel. With no helper enabled, OnAfterUpdate does not run
    /// here, so the event has to come from the caller.
    /// </summary>
    public static void NoAdjustment() => FullyAdjusted?.Invoke();

    protected override void OnWake() => _frameRect = Object.Get<WidgetRect>();

    protected override void OnEnable() => _enabledHelperCount++;

    protected override void OnDisable()
    {
        _enabledHelperCount--;
        // Undone here too, as a disabled helper gets no further update in which to put the
        // authored layout back.
        Restore();
    }

    protected override void OnUpdate()
    {
        Restore();
        // Drops a count that fell short of the total in the last frame. It relies on all updates
        // running before the first OnAfterUpdate.
        _lateUpdateCount = 0;
    }

    protected override void OnAfterUpdate()
    {
        if (_frameRect != null)
            Adjust(_frameRect, Main.UIManager);

        // Counted outside the null check, because a helper without a rectangle is in the total as
        // well. With three helpers, the third raises the event.
        if (++_lateUpdateCount == _enabledHelperCount)
        {
            _lateUpdateCount = 0;
            FullyAdjusted?.Invoke();
        }
    }

    private void Adjust(WidgetRect rect, cUIManager ui)
    {
        float fTop = Border(Edge.TOP, ui.m_UIBorderTop_Banner, ui.m_UIBorderTop_SafeRegion);
        float fBottom = Border(Edge.BOTTOM, ui.m_UIBorderBottom_Banner, ui.m_UIBorderBottom_SafeRegion);
        float fLeft = (m_RespectEdges & Edge.LEFT) != 0 ? ui.m_UIBorderLeft : 0;
        float fRight = (m_RespectEdges & Edge.RIGHT) != 0 ? ui.m_UIBorderRight : 0;
        // Moving by half the difference puts both edges right when the pivot is in the middle.
        // With 80 at the top and 40 at the bottom, the height drops by 120 and the panel moves
        // down 20: the top edge falls 80 and the bottom rises 40.
        Vector2 shrink = new(-fLeft - fRight, -fBottom - fTop), recentre = new Vector2(fLeft - fRight, fBottom - fTop) / 2;
        (Vector2 resize, Vector2 move) = m_HelperType switch
        {
            eHelperType.TOP_AND_BOTTOM => (shrink * Vector2.UnitY, recentre * Vector2.UnitY),
            eHelperType.LEFT_AND_RIGHT => (shrink * Vector2.UnitX, recentre * Vector2.UnitX),
            eHelperType.TOP => (Vector2.Zero, new Vector2(0, -fTop)),
            eHelperType.BOTTOM => (Vector2.Zero, new Vector2(0, fBottom)),
            eHelperType.LEFT => (Vector2.Zero, new Vector2(fLeft, 0)),
            eHelperType.RIGHT => (Vector2.Zero, new Vector2(-fRight, 0)),
            _ => (shrink, recentre),
        };
        // Nothing to change leaves _adjusted false, so Restore will not write to the panel.
        if (resize.LengthSquared() < 1e-10f && move.LengthSquared() < 1e-10f)
            return;

        (_sizeDeltaRaw, _anchoredPositionRaw, _adjusted) = (rect.SizeDelta, rect.AnchoredPosition, true);
        rect.SizeDelta += resize;
        rect.AnchoredPosition += move;
    }

    // A banner sits inside the safe area, so clearing it means clearing that too.
    private float Border(Edge edge, float fBanner, float fSafeRegion)
    {
        if ((m_RespectEdges & edge) == 0)
            return 0;
        // With a banner of 50 and a safe border of 30, both inputs give 80 and SAFE_REGION alone
        // gives 30. BANNER_ADS alone gives 80, but 0 when there is no banner.
        float fBorder = (m_RespectInputs & Input.BANNER_ADS) != 0 ? fBanner : 0;
        return (m_RespectInputs & Input.SAFE_REGION) != 0 || fBorder > 0 ? fBorder + fSafeRegion : fBorder;
    }

    private void Restore()
    {
        // Writes back the values taken in Adjust, so a size or position set on the panel between
        // the two is lost.
        if (_adjusted && _frameRect != null)
            (_frameRect.SizeDelta, _frameRect.AnchoredPosition) = (_sizeDeltaRaw, _anchoredPositionRaw);
        _adjusted = false;
    }

    /// <summary>
    /// Removes the event's subscribers too, so they have to subscribe again afterwards.
    /// </summary>
    [LoadHook]
    private static void Reset() => (_enabledHelperCount, _lateUpdateCount, FullyAdjusted) = (0, 0, null);
}

/// <summary>Gives a scroll view one normalised value along its axis, and timed, eased scrolls to a value or to an element.</summary>
public class cScrollViewScroller : Component
{
    public enum eScrollStyle : byte { Horizontal, Vertical }

    /// <summary>
    /// The component needs this set before first use: the three rect properties and both value
    /// methods read through it without a null check.
    /// </summary>
    public ScrollView m_ScrollRect = null!;
    public eScrollStyle m_ScrollStyle = eScrollStyle.Vertical;
    public float m_fAutoScrollToValue, m_fAutoScrollFromValue;

    /// <summary>The shortest and the longest timed scroll, in seconds.</summary>
    public Vector2 m_AutoScrollDurationLimits = new(0, 2);

    /// <summary>
    /// The timer counts down from the duration to 0. Both are in unscaled seconds, and they matter
    /// only while m_bAutoScrolling is true.
    /// </summary>
    public float m_fAutoScrollDuration, m_fAutoScrollTimer;
    public Curve m_AutoScrollCurve = new(new Curve.Key(0, 0), new Curve.Key(1, 1));
    /// <summary>
    /// There is one slot for a delayed request, so a later request replaces one that is still
    /// waiting.
    /// </summary>
    public WidgetRect? m_DelayedScrollElement;
    public float m_fDelayedScrollTimer;

    public bool m_bAutoScrolling { get; private set; }
    public WidgetRect m_ScrollRectRectTrans => m_ScrollRect.Rect;
    public bool m_bHorizontalScrollStyle => m_ScrollStyle == eScrollStyle.Horizontal;
    public bool m_bVerticalScrollStyle => m_ScrollStyle == eScrollStyle.Vertical;
    public WidgetRect m_ViewportRectTrans => m_ScrollRect.Viewport;
    public WidgetRect m_ContentRectTrans => m_ScrollRect.Content;

    /// <summary>For a vertical list 1 is the top and 0 the bottom.</summary>
    public float GetCurrentNormalizedScrollValue()
    {
        Vector2 position = m_ScrollRect.NormalisedPosition;
        return Maths.Clamp01(m_bHorizontalScrollStyle ? position.X : position.Y);
    }

    /// <summary>
    /// The other axis is written as 0, not kept, so this suits a view that scrolls along one axis
    /// only.
    /// </summary>
    public void SetNormalizedScrollValue(float value) => m_ScrollRect.NormalisedPosition =
        new Vector2(m_bHorizontalScrollStyle ? value : 0, m_bVerticalScrollStyle ? value : 0);

    /// <summary>
    /// Time grows with distance, and a distance of 1 or more takes the longest time. With the
    /// default limits of 0 and 2, going from 0.25 to 0.75 takes 1 second, and no distance takes 0.
    /// </summary>
    public float CalculateTimeBetweenValues(float from, float to)
    {
        (float shortest, float longest) = (m_AutoScrollDurationLimits.X, m_AutoScrollDurationLimits.Y);
        return shortest + (longest - shortest) * MathF.Min(MathF.Abs(to - from), 1);
    }

    public void ScrollToValue(float value)
    {
        float current = GetCurrentNormalizedScrollValue();
        float duration = CalculateTimeBetweenValues(current, value);
        if (duration > 0)
            StartAutoScroll(current, value, duration);
    }

    public void ScrollToElement(SceneObject element)
    {
        if (RectOf(element) is { } rect)
            ScrollToElement(rect);
    }

    /// <summary>
    /// Centres the element in the viewport as far as the content's ends allow. The bounds lo and hi
    /// are the content positions that the viewport's centre can reach. With content from -1000 to 0
    /// and a viewport of 200 they are -900 and -100, so an element at -300 gives (-300 + 900) / 800
    /// = 0.75, and one at -50 is clamped to -100 and gives 1.
    /// </summary>
    public void ScrollToElement(WidgetRect element)
    {
        Rect content = m_ContentRectTrans.Bounds;
        float view = m_bHorizontalScrollStyle ? m_ViewportRectTrans.Size.X : m_ViewportRectTrans.Size.Y;
        float lo = (m_bHorizontalScrollStyle ? content.Min.X : content.Min.Y) + view / 2;
        float hi = (m_bHorizontalScrollStyle ? content.Max.X : content.Max.Y) - view / 2;
        // Content that fits its viewport has nowhere to scroll to.
        if (hi <= lo)
            return;

        Vector2 local = m_ContentRectTrans.ScreenToLocal(element.ScreenPosition);
        float position = Maths.Clamp(m_bHorizontalScrollStyle ? local.X : local.Y, lo, hi);
        float value = Maths.Clamp01((position - lo) / (hi - lo));
        float current = GetCurrentNormalizedScrollValue();
        float duration = CalculateTimeBetweenValues(current, value);
        // A zero duration jumps at once. The fields are overwritten as well, so that a scroll
        // still running takes up this target on its next update and stops there, instead of
        // pulling the view back to its old one.
        if (duration > 0)
        {
            StartAutoScroll(current, value, duration);
        }
        else
        {
            (m_fAutoScrollToValue, m_fAutoScrollFromValue, m_fAutoScrollDuration, m_fAutoScrollTimer) = (value, current, 0, 0);
            SetNormalizedScrollValue(value);
        }
    }

    public void ScrollToElementDelayed(SceneObject element, float delay)
    {
        if (RectOf(element) is { } rect)
            ScrollToElementDelayed(rect, delay);
    }

    /// <summary>
    /// Even with no delay the scroll waits for OnUpdate, which measures the element's position only
    /// when the time is up.
    /// </summary>
    public void ScrollToElementDelayed(WidgetRect element, float delay) =>
        (m_DelayedScrollElement, m_fDelayedScrollTimer) = (element, MathF.Max(delay, 0));

    protected override void OnUpdate()
    {
        // Unscaled time keeps scrolls moving while the game's own time is slowed or stopped.
        float delta = Time.UnscaledDelta;
        if (m_DelayedScrollElement != null && (m_fDelayedScrollTimer -= delta) <= 0)
        {
            WidgetRect element = m_DelayedScrollElement;
            // The slot is emptied so that the request runs once.
            m_DelayedScrollElement = null;
            ScrollToElement(element);
        }

        if (!m_bAutoScrolling)
            return;
        m_fAutoScrollTimer = MathF.Max(m_fAutoScrollTimer - delta, 0);
        // The clamp above makes this comparison exact. The flag falls before the last write below,
        // which still runs and puts the view at the curve's end.
        if (m_fAutoScrollTimer == 0)
            m_bAutoScrolling = false;
        // With a duration of 2 and 0.5 left, this is 0.75. A zero duration counts as finished,
        // which also avoids dividing by zero.
        float elapsed = m_fAutoScrollDuration > 0 ? 1 - m_fAutoScrollTimer / m_fAutoScrollDuration : 1;
        // The clamp cuts off a curve that overshoots. A curve that ends below 1 leaves the view
        // short of its target.
        float progress = Maths.Clamp01(m_AutoScrollCurve.Evaluate(elapsed));
        SetNormalizedScrollValue(m_fAutoScrollFromValue + (m_fAutoScrollToValue - m_fAutoScrollFromValue) * progress);
    }

    /// <summary>
    /// Replaces a scroll that is already running; callers pass the current value as the start, so
    /// the view doesn't jump.
    /// </summary>
    private void StartAutoScroll(float from, float to, float duration)
    {
        (m_fAutoScrollToValue, m_fAutoScrollFromValue) = (to, from);
        (m_fAutoScrollDuration, m_fAutoScrollTimer) = (duration, duration);
        m_bAutoScrolling = true;
    }

    private static WidgetRect? RectOf(SceneObject element)
    {
        WidgetRect? rect = element.Get<WidgetRect>();
        if (rect == null)
            Log.Error($"[Auto Scroll] There was no RectTransform component found on game object '{element.Name}'!");
        return rect;
    }
}

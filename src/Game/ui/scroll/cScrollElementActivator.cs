/// <summary>Switches the authored children of a scroll view's content on near the visible window and off away from it.</summary>
public class cScrollElementActivator : Component
{
    public cScrollViewScroller m_ScrollView = null!;
    public float m_fHolderSizeBuffer = 50;
    public List<WidgetRect> m_HolderList = [];

    /// <summary>
    /// Paired with OnDestroy: the scroll view's event would otherwise keep calling this component
    /// after it is gone.
    /// </summary>
    protected override void OnWake() => m_ScrollView.m_ScrollRect.Scrolled += OnScrollValueChanged;

    /// <summary>
    /// Sets the children once without waiting for a scroll event.
    /// </summary>
    protected override void OnEnable() => UpdateActivations();

    protected override void OnDestroy() => m_ScrollView.m_ScrollRect.Scrolled -= OnScrollValueChanged;

    private void OnScrollValueChanged(Vector2 position) => UpdateActivations();

    private void UpdateActivations()
    {
        bool horizontal = m_ScrollView.m_bHorizontalScrollStyle;
        float view = Along(m_ScrollView.m_ViewportRectTrans.Size, horizontal);
        float content = Along(m_ScrollView.m_ContentRectTrans.Size, horizontal);
        // The scroll value covers only the part of the content that doesn't fit the view. With
        // content 1000, view 400 and a value of 0.5, the offset is 300 and the window spans 300 to
        // 700.
        float offset = m_ScrollView.GetCurrentNormalizedScrollValue() * (content - view);
        foreach (WidgetRect holder in m_HolderList)
        {
            float position = Along(holder.LocalPosition, horizontal);
            Rect bounds = holder.Bounds;
            float min = Along(bounds.Min, horizontal), max = Along(bounds.Max, horizontal);
            bool hidden = position - min > offset + view + m_fHolderSizeBuffer || position + max < offset - m_fHolderSizeBuffer;
            // Writes only when the state differs from the wanted one, so scrolling doesn't set
            // unchanged children again.
            if (holder.Object.Active == hidden)
                holder.Object.Active = !hidden;
        }
    }

    internal static float Along(Vector2 value, bool horizontal) => horizontal ? value.X : value.Y;
}

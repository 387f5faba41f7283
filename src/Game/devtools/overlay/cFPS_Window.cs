/*
 * Shows the frame-rate graph and the controls that act on it. OnWake makes the one widget that the
 * other methods use; OnUpdate feeds it the window's size and a chance to sample, and OnDraw paints
 * it when the base window draws its contents. A hidden window is not updated, so its graph stands
 * still until it is shown again.
 */
using System.Globalization;

/// <summary>The developer bar's frame-rate window: the graph, its average and lowest rate, and buttons to change and reset it.</summary>
public class cFPS_Window : cWindowBase
{
    // The window is narrow, so its read-outs and buttons take two lines each.
    private const int msc_Lines = 2;

    public cFPSWidget m_Widget = null!;

    public override Rect GetWindowInitialRect() => new(10, 30, 0.4f * Screen.Width, 0.6f * Screen.Height);

    public override string GetWindowName() => "FPS_Graph";

    public override void OnDraw()
    {
        // Drawing the graph also works out m_fAverage, so it comes before the label that prints
        // it.
        m_Widget.DrawGraph();
        // The graph is drawn at fixed window positions that the layout knows nothing of, so its
        // height is reserved by hand.
        Gui.Layout.Space(m_Widget.m_fTotalYHeight);

        Gui.Layout.BeginHorizontal(2);
        Gui.Layout.Label("Curent Avg: " + m_Widget.m_fAverage.ToString("F2", CultureInfo.InvariantCulture), msc_Lines);
        Gui.Layout.Label("Lowest Ever: " + m_Widget.m_fLowest.ToString("F2", CultureInfo.InvariantCulture), msc_Lines);
        Gui.Layout.EndHorizontal();

        Gui.Layout.BeginHorizontal(4);
        if (Gui.Layout.Button(m_Widget.m_bDrawAverage ? "Hide Avg" : "Show Avg", msc_Lines))
            m_Widget.m_bDrawAverage = !m_Widget.m_bDrawAverage;
        if (Gui.Layout.Button(m_Widget.m_bColourLines ? "Red lines" : "ColourLines", msc_Lines))
            m_Widget.m_bColourLines = !m_Widget.m_bColourLines;
        if (Gui.Layout.Button("Reset lowest", msc_Lines))
            m_Widget.ResetLowest();
        if (Gui.Layout.Button("Reset all", msc_Lines))
        {
            // ClearGraph empties the points but leaves the lowest rate alone, so both calls are
            // needed.
            m_Widget.ResetLowest();
            m_Widget.ClearGraph();
        }
        Gui.Layout.EndHorizontal();
    }

    protected override void OnWake() => m_Widget = new cFPSWidget(new cGraphWidget.cGraphInitialiser());

    protected override void OnUpdate()
    {
        if (m_bVisible)
            m_Widget.Update(m_vWindowRect);
    }
}

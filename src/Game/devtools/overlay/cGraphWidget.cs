/*
 * Keeps points in one array and draws them as joined line segments. Update must run before
 * DrawGraph, as it works out the drawing size from the window's. AddNewValue writes at the insert
 * index, and the draw methods read from there back or from the draw index on, depending on the
 * mode. A subclass adds its own drawing through PreGL, beneath the axes, and MidGL, between the
 * axes and the graph line.
 */
using System.Globalization;

/// <summary>
/// A line graph of up to 120 points, drawn with the immediate-mode controls in a window's pixels. A looping graph keeps the
/// latest points and scrolls; a fixed one fills up and stops.
/// </summary>
public class cGraphWidget
{
    public enum eGraphMode { Looping, Fixed }

    public sealed class cGraphInitialiser
    {
        public eGraphMode m_eGraphMode = eGraphMode.Looping;
        public float fDrawArea = 1;
        public float m_fMinY, m_fMaxY = 60;
        public float m_fMinX, m_fMaxX = 100;
        public float m_fLeftPadding = 25, m_fRightPadding = 10;
        public float m_fTopPadding = 10, m_fBottomPadding = 10;
        public float m_fAxisLabelHeight = 18;
        public float m_fWidthPercentage = 1, m_fHeightPercentage = 0.75f;
        public Colour m_LineColour = new(1, 0, 0, 1);
        public Colour m_LowColour = new(1, 0, 0, 1), m_HighColour = new(0, 1, 0, 1);
    }

    private static readonly Colour msc_Axis = Colour.White;
    private static readonly Colour msc_Grid = new(1, 1, 1, 0.1f);

    public bool m_bColourLines = true;
    /// <summary>
    /// The array is sized from this once, in the constructor, but adding, drawing and clearing read
    /// it each time. Raising it later would index past the end of the array.
    /// </summary>
    public int m_iNumPostions = 120;
    public Vector2[] m_vPositions;
    public float m_fTotalYHeight;
    public Rect m_vDrawRect;
    /// <summary>
    /// The insert index is the slot that the next point goes to, and in a fixed graph also the
    /// number of points held. The draw index is where a looping graph starts drawing; a fixed one
    /// does not use it.
    /// </summary>
    public int m_iInsertIndex, m_iDrawIndex;
    public cGraphInitialiser m_initialser;

    public cGraphWidget(cGraphInitialiser initialiser)
    {
        m_initialser = initialiser;
        m_vPositions = new Vector2[m_iNumPostions];
    }

    protected float Left => m_initialser.m_fLeftPadding;
    protected float Top => m_initialser.m_fTopPadding;
    protected float Width => m_vDrawRect.Width;
    protected float Height => m_vDrawRect.Height;

    public virtual void Update(Rect parentRect)
    {
        cGraphInitialiser init = m_initialser;
        // The paddings come off the width but are added to the total height. With the defaults, a
        // window of 400 by 400 gives a width of 365, a height of 300 and a total height of 320.
        float width = parentRect.Width * init.m_fWidthPercentage - (init.m_fLeftPadding + init.m_fRightPadding);
        float height = parentRect.Height * init.m_fHeightPercentage;
        m_vDrawRect = new Rect(0, 0, width, height);
        m_fTotalYHeight = height + init.m_fTopPadding + init.m_fBottomPadding;
    }

    public virtual void DrawGraph()
    {
        PreGL();
        DrawAxis();
        MidGL();
        if (m_initialser.m_eGraphMode == eGraphMode.Fixed)
            DrawFixed();
        else
            DrawLooping();
    }

    /// <summary>Stores the point, clamped into the graph's range, and returns it.</summary>
    public virtual Vector2 AddNewValue(Vector2 vValue)
    {
        cGraphInitialiser init = m_initialser;
        // With the default limits a value of 144 is stored as 60, so whatever a subclass derives
        // from the points is bounded by the graph's range.
        var point = new Vector2(Maths.Clamp(vValue.X, init.m_fMinX, init.m_fMaxX), Maths.Clamp(vValue.Y, init.m_fMinY, init.m_fMaxY));
        if (init.m_eGraphMode == eGraphMode.Fixed)
        {
            // A full fixed graph drops further points, though the clamped point is still returned.
            if (m_iInsertIndex < m_iNumPostions)
                m_vPositions[m_iInsertIndex++] = point;
        }
        else
        {
            m_vPositions[m_iInsertIndex] = point;
            m_iInsertIndex = (m_iInsertIndex + 1) % m_iNumPostions;
            m_iDrawIndex = (m_iDrawIndex + 1) % m_iNumPostions;
        }
        return point;
    }

    public virtual void PreGL() { }

    public virtual void MidGL() { }

    public void ClearGraph()
    {
        Array.Clear(m_vPositions);
        // After a clear, a looping graph inserts one slot behind the draw index, so that the
        // newest point is the last one drawn. With 120 slots, the first add fills slot 119 and
        // moves the draw index to 1, and the 119 points drawn from there end at slot 119.
        m_iInsertIndex = m_initialser.m_eGraphMode == eGraphMode.Fixed ? 0 : m_iNumPostions - 1;
        m_iDrawIndex = 0;
    }

    public float GetTotalYHeight() => m_fTotalYHeight;

    public void DrawFixed()
    {
        cGraphInitialiser init = m_initialser;
        // Each segment joins two points, so with none or one stored nothing is drawn.
        for (int i = 0; i < m_iInsertIndex - 1; i++)
        {
            Vector2 from = m_vPositions[i], to = m_vPositions[i + 1];
            // Maps the X range onto the pixels from Left to Width. With the defaults and a width
            // of 365, an X of 50 lands at 25 + 340 * 0.5 = 195.
            float x0 = Left + (Width - Left) * (from.X - init.m_fMinX) / (init.m_fMaxX - init.m_fMinX);
            float x1 = Left + (Width - Left) * (to.X - init.m_fMinX) / (init.m_fMaxX - init.m_fMinX);
            Segment(x0, from, x1, to);
        }
    }

    public void DrawLooping()
    {
        int count = m_iNumPostions;
        float step = (Width - Left) / count;
        // For 120 slots this draws 118 segments through 119 successive points. The slot just
        // before the draw index is left out, so no segment runs from the end of the series back to
        // its start. Slots not yet filled hold 0 and draw as a flat line along the bottom.
        for (int b = 0; b <= count - 3; b++)
        {
            Vector2 from = m_vPositions[(m_iDrawIndex + b) % count], to = m_vPositions[(m_iDrawIndex + b + 1) % count];
            Segment(Left + b * step, from, Left + (b + 1) * step, to);
        }
    }

    public void DrawAxis()
    {
        float bottom = Height + 1 + Top;
        Gui.Line(new Vector2(Left - 1, Top), new Vector2(Left - 1, bottom), msc_Axis);
        Gui.Line(new Vector2(Left - 1, bottom), new Vector2(Width, bottom), msc_Axis);
        foreach (float fraction in (ReadOnlySpan<float>)[0, 0.25f, 0.5f, 0.75f, 1])
            Gui.Line(new Vector2(Left - 1, Top + Height * fraction), new Vector2(Width, Top + Height * fraction), msc_Grid);
    }

    /// <summary>How far down the window a value lies.</summary>
    protected float YOf(float value) => Height + Top - Maths.Clamp01(value / m_initialser.m_fMaxY) * Height;

    protected Colour ColourOf(float value)
    {
        if (!m_bColourLines)
            return m_initialser.m_LineColour;
        float height = Maths.Clamp01(value / m_initialser.m_fMaxY);
        // Doubling the height reaches the high colour at half of the maximum: with a maximum of
        // 60, a value of 15 gives a factor of 0.5 and 30 gives 1.
        return Colour.Lerp(m_initialser.m_LowColour, m_initialser.m_HighColour, 2 * height);
    }

    protected static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void Segment(float x0, Vector2 from, float x1, Vector2 to) =>
        Gui.Line(new Vector2(x0, YOf(from.Y)), new Vector2(x1, YOf(to.Y)), ColourOf(from.Y), ColourOf(to.Y));
}

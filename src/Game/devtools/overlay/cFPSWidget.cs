/// <summary>Samples the frame rate five times a second into a looping graph, with its average and the lowest rate seen.</summary>
public class cFPSWidget : cGraphWidget
{
    public enum eFPSMode { Old, New }

    private static readonly Colour msc_Average = new(1, 0.92156863f, 0.015686275f, 1);

    public float updateInterval = 0.2f;
    public bool m_bDrawAverage;
    public float m_fDeltaTime;
    public float accum;
    public int frames;
    public float timeleft;
    public float m_fAverage;
    public float m_fLowest;
    public eFPSMode m_eMode = eFPSMode.New;

    private bool m_bHasAverage;

    // The lowest rate starts at the top of the graph, so that the first sample lowers it.
    public cFPSWidget(cGraphInitialiser initialiser) : base(initialiser) => m_fLowest = initialiser.m_fMaxY;

    public override void Update(Rect parentRect)
    {
        base.Update(parentRect);
        if (m_eMode == eFPSMode.New)
        {
            m_fDeltaTime += (Time.UnscaledDelta - m_fDeltaTime) * 0.1f;
            timeleft -= Time.Delta;
            if (timeleft <= 0)
            {
                timeleft += updateInterval;
                AddNewValue(new Vector2(0, 1 / m_fDeltaTime));
            }
        }
        else
        {
            timeleft -= Time.Delta;
            accum += 1 / Time.Delta;
            frames++;
            if (timeleft <= 0)
            {
                AddNewValue(new Vector2(0, accum / frames));
                (accum, frames) = (0, 0);
                timeleft += updateInterval;
            }
        }
    }

    public override Vector2 AddNewValue(Vector2 vValue)
    {
        Vector2 point = base.AddNewValue(vValue);
        m_fLowest = MathF.Min(m_fLowest, point.Y);
        return point;
    }

    public override void PreGL() => DrawLabels();

    public override void MidGL() => DrawAverage();

    public void DrawLabels()
    {
        float left = Left, height = m_initialser.m_fAxisLabelHeight, max = m_initialser.m_fMaxY;
        Gui.Label(new Rect(0, Top - height / 2, left, height), Format(max));
        Gui.Label(new Rect(0, Top - height / 2 + Height / 2, left, height), Format(max / 2));
        Gui.Label(new Rect(0, Height + Top - height / 2, left, height), "0");
    }

    /// <summary>The mean of the samples that are not 0. With none, it reads 0 and no line is drawn.</summary>
    public void DrawAverage()
    {
        float sum = 0;
        int count = 0;
        foreach (Vector2 point in m_vPositions)
        {
            if (point.Y != 0)
                (sum, count) = (sum + point.Y, count + 1);
        }
        m_bHasAverage = count > 0;
        m_fAverage = m_bHasAverage ? sum / count : 0;
        if (m_bDrawAverage && m_bHasAverage)
            Gui.Line(new Vector2(Left, YOf(m_fAverage)), new Vector2(Width, YOf(m_fAverage)), msc_Average);
    }

    public void ResetLowest() => m_fLowest = m_initialser.m_fMaxY;
}

/// <summary>Shows the stars collected against the three marks that rate the level.</summary>
public class cStarBar : Component, IAwake
{
    /// <summary>One rating's star and the line under it.</summary>
    public class cStarMark
    {
        public required Picture m_Star;
        public required WidgetRect m_StarLine;
        /// <summary>
        /// The share of the level's stars at which this mark lights, on the same 0 to 1 scale as
        /// the fills.
        /// </summary>
        public float m_fPercent;
    }

    /// <summary>
    /// Serves both the fill and the scale: an empty bar takes two seconds to fill, and a popped
    /// star takes half a second to shrink from 1.25 to 1.
    /// </summary>
    private const float msc_Speed = 0.5f;
    private const float msc_PopScale = 1.25f;

    public Picture m_InstantFill = null!;
    public Picture m_AutoFill = null!;

    /// <summary>The marks of one, two and three stars.</summary>
    public cStarMark[] m_Marks = [];

    private float m_fTargetFill;
    private float m_fAutoFill;
    private int m_nTotalStars;

    public void OnAwake()
    {
        // A bar that is disabled when it wakes leaves Main.StarBar as it is.
        if (Enabled)
            Main.StarBar = this;
    }

    protected override void OnUpdate()
    {
        if (m_fAutoFill != m_fTargetFill)
            AdvanceFill();

        // Runs even when the fill has arrived, since the star lit last still has to shrink back.
        foreach (cStarMark mark in m_Marks)
        {
            float scale = mark.m_Star.Object.LocalScale.X;
            if (scale != 1)
                SetScale(mark, Maths.MoveTowards(scale, 1, msc_Speed * Time.Delta));
        }
    }

    public void Restart()
    {
        // The target is cleared along with the moving fill, or the next update would start filling
        // towards the old score.
        m_fTargetFill = m_fAutoFill = 0;
        m_InstantFill.Fill = m_AutoFill.Fill = 0;
        foreach (cStarMark mark in m_Marks)
        {
            mark.m_Star.Colour = Colour.White;
            SetScale(mark, 1);
        }
    }

    public void Setup(int totalStars, float star01Percent, float star02Percent, float star03Percent)
    {
        Object.Active = !Main.PrototypeGameManager.m_bBonusModeActive
            && Main.LevelManager.m_CurrentChallenge != GameEnums.eChallenges.EMERGENCY_LANDING;
        // The divisor for RefreshStars, so Setup has to come before the first score.
        m_nTotalStars = totalStars;
        Place(m_Marks[0], star01Percent);
        Place(m_Marks[1], star02Percent);
        Place(m_Marks[2], star03Percent);
    }

    /// <summary>
    /// One fill jumps to the score while the other follows in OnUpdate. With 12 of 40 stars both
    /// head for 0.3; a level without stars gives 0 instead of a division by zero.
    /// </summary>
    public void RefreshStars(int stars) => m_InstantFill.Fill = m_fTargetFill = m_nTotalStars > 0 ? (float)stars / m_nTotalStars : 0;

    private void AdvanceFill()
    {
        float previous = m_fAutoFill;
        m_fAutoFill = Maths.MoveTowards(previous, m_fTargetFill, msc_Speed * Time.Delta);
        // With marks at 0.30 and 0.31, a step from 0.295 to 0.32 lights the first and is cut back
        // to 0.30; the next frame starts there and lights the second. A falling fill passes no
        // mark, so lit stars stay lit until Restart.
        if (FirstMarkPassed(previous, m_fAutoFill) is { } mark)
        {
            mark.m_Star.Colour = m_AutoFill.Colour;
            SetScale(mark, msc_PopScale);

            // A frame that would pass the next mark too stops at this one, so that the next lights on a later frame.
            if (FirstMarkPassed(mark.m_fPercent, m_fAutoFill) != null)
                m_fAutoFill = mark.m_fPercent;
        }

        m_AutoFill.Fill = m_fAutoFill;
    }

    /// <summary>The lowest mark above one fill that another has reached.</summary>
    private cStarMark? FirstMarkPassed(float from, float to)
    {
        cStarMark? lowest = null;
        foreach (cStarMark mark in m_Marks)
        {
            // The start is excluded and the end included, so a mark on which the fill stopped is
            // not found again in the next frame.
            if (from < mark.m_fPercent && to >= mark.m_fPercent && (lowest == null || mark.m_fPercent < lowest.m_fPercent))
                lowest = mark;
        }
        return lowest;
    }

    private void Place(cStarMark mark, float percent)
    {
        mark.m_fPercent = percent;
        // Measured from the middle of the bar: on a width of 400, 0.75 gives 100 and 0.25 gives
        // -100. The clamp keeps the star on the bar, while the mark itself keeps the percent as
        // given.
        float x = (Math.Clamp(percent, 0, 1) - 0.5f) * m_AutoFill.Rect.Size.X;
        mark.m_Star.Rect.AnchoredPosition = mark.m_Star.Rect.AnchoredPosition with { X = x };
        mark.m_StarLine.AnchoredPosition = mark.m_StarLine.AnchoredPosition with { X = x };
    }

    private static void SetScale(cStarMark mark, float scale) => mark.m_Star.Object.LocalScale = new Vector3(scale, scale, 1);
}

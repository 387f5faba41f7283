/// <summary>The long haul's refuelling stop: an arrow runs along a bar of zones until the player's tap stops it.</summary>
public class cRefuelScreen : Component, IAwake
{
    public class cRefuelZone
    {
        public required WidgetRect RectTrans;

        /// <summary>The zone's bottom and top, as fractions of the bar's height.</summary>
        public Vector2 Range;

        /// <summary>The share of the spare tank space that it fills.</summary>
        public float FuelPercentage;
    }

    private const float msc_Overfilled = 2;
    private const float msc_Underfilled = -1;
    private const float msc_ResumeDelay = 1.5f;
    private const float msc_GreatPercentage = 0.3f;
    private const float msc_FeedbackTilt = -22.5f;

    private static readonly int m_nAnimPlay = Animator.Id("Play");

    public SceneObject m_TapText = null!;
    public WidgetRect m_BarBase = null!;

    /// <summary>From the top of the bar down.</summary>
    public List<cRefuelZone> m_RefuelZones = [];

    public WidgetRect m_Arrow = null!;
    public Animator m_ArrowAnimator = null!;
    public Vector2 m_ArrowPosition;
    public Curve m_ArrowMovementCurve = null!;
    public float m_fArrowMovementTime = 1;
    public Label m_RefuelingFeedbackText = null!;
    public Animator m_RefuelingFeedbackTextAnimator = null!;

    private float m_fArrowMovementTimer;
    private float m_fRefuelPercent;
    private bool m_bInputReceived;

    /// <summary>Where the arrow stands, from 0 at the bottom of the bar to 1 at its top.</summary>
    public float ArrowFraction => m_BarBase.Size.Y is > 0 and float height ? Math.Clamp(m_ArrowPosition.Y / height + 0.5f, 0, 1) : 0;

    public void OnAwake() => Main.RefuelScreen = this;

    protected override void OnEnable()
    {
        m_BarBase.Object.Active = true;
        m_TapText.Active = true;
        m_bInputReceived = false;
    }

    protected override void OnUpdate()
    {
        if (m_bInputReceived)
            return;

        m_fArrowMovementTimer = (m_fArrowMovementTimer + Time.Delta) % m_fArrowMovementTime;
        float fraction = Math.Clamp(m_ArrowMovementCurve.Evaluate(m_fArrowMovementTimer / m_fArrowMovementTime), 0, 1);
        m_ArrowPosition.Y = (fraction - 0.5f) * m_BarBase.Size.Y;
        m_Arrow.AnchoredPosition = m_ArrowPosition;
    }

    /// <summary>Takes the tap. Above 1 the tank has overflowed, below 0 it has too little to go on.</summary>
    public float GetRefuelPercentage()
    {
        m_bInputReceived = true;
        m_TapText.Active = false;

        float fraction = ArrowFraction;
        if (fraction > m_RefuelZones[0].Range.Y)
            m_fRefuelPercent = msc_Overfilled;
        else if (fraction < m_RefuelZones[^1].Range.X)
            m_fRefuelPercent = msc_Underfilled;
        foreach (cRefuelZone zone in m_RefuelZones)
        {
            if (fraction >= zone.Range.X && fraction <= zone.Range.Y)
                m_fRefuelPercent = zone.FuelPercentage;
        }

        if (m_fRefuelPercent is >= 0 and <= 1)
        {
            m_ArrowAnimator.SetTrigger(m_nAnimPlay);
            CallAfter(msc_ResumeDelay, Resume);
            ShowFeedback();
        }

        return m_fRefuelPercent;
    }

    public void Resume() => Main.Player.Refuel(m_fRefuelPercent);

    public void CancelResume() => CancelCalls();

    private void ShowFeedback()
    {
        m_RefuelingFeedbackText.Text = m_fRefuelPercent switch
        {
            1 => QualityColour.Perfect + ScriptLocalization.QV_HUD.Perfect,
            >= msc_GreatPercentage => QualityColour.Great + ScriptLocalization.QV_HUD.Great,
            > 0 => QualityColour.Good + ScriptLocalization.QV_HUD.Good,
            _ => QualityColour.OK + ScriptLocalization.QV_HUD.OK,
        };
        m_RefuelingFeedbackTextAnimator.SetTrigger(m_nAnimPlay);
        m_RefuelingFeedbackText.Object.LocalEuler = new Vector3(0, 0, msc_FeedbackTilt);
    }
}

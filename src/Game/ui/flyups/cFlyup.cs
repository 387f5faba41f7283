/*
 * Carries one pooled icon from its start point to a target widget in m_fDuration seconds, then
 * delivers a total. Init runs once per icon and Fly resets it for each trip. OnUpdate advances the
 * timer, scale and fade, while the position is set only when the safe area helper raises
 * FullyAdjusted. Arrive hands the total to the bar for the icon's type and returns the icon to its
 * pool.
 */
using static cFlyupScreen;

/// <summary>An icon that flies to a counter and hands it its new total on arrival.</summary>
public class cFlyup : Component
{
    /// <summary>
    /// Picks the counter to refresh in Arrive and is also the key of the pool that the icon goes
    /// back to.
    /// </summary>
    public eFlyupType m_FlyupType;
    public float m_fDuration = 1;
    public Curve m_MovementCurve = null!;
    public Curve m_ScaleCurve = null!;
    public Curve m_TransparencyCurve = Curve.Constant(1);

    private WidgetRect m_RectTransform = null!;
    private Vector2 m_StartPosition;
    private WidgetRect? m_Target;
    private float m_fTimer;
    private Label? m_Text;
    private int m_nUpdateTargetValue;

    public WidgetRect Rect => m_RectTransform;

    public void Init()
    {
        m_RectTransform = Object.Require<WidgetRect>();
        m_Text = Object.GetInChildren<Label>(true);

        // The counters move with the safe area, so the flight is placed after they have been. Subscribing for good,
        // rather than for each flight, keeps collecting free of garbage.
        cSafeRegionHelper.FullyAdjusted += UpdateTransformPosition;
    }

    protected override void OnDestroy() => cSafeRegionHelper.FullyAdjusted -= UpdateTransformPosition;

    public void Fly(WidgetRect target, string? text, int updateTargetValue)
    {
        Object.Active = true;
        Object.LocalScale = Vector3.Zero;
        // The start is read from the widget itself, so the caller has to place the icon before
        // calling Fly.
        m_StartPosition = m_RectTransform.ScreenPosition;
        m_Target = target;
        m_fTimer = 0;
        m_nUpdateTargetValue = updateTargetValue;
        if (m_Text != null && !string.IsNullOrEmpty(text))
        {
            m_Text.Text = text;
            m_Text.Alpha = 0;
        }
    }

    protected override void OnUpdate()
    {
        m_fTimer += Time.Delta;
        float progress = m_fTimer / m_fDuration;
        Object.LocalScale = new Vector3(m_ScaleCurve.Evaluate(progress));
        m_Text?.Alpha = m_TransparencyCurve.Evaluate(progress);
        if (progress >= 1)
            Arrive();
    }

    public void UpdateTransformPosition()
    {
        // Idle icons stay subscribed to FullyAdjusted, so the event reaches them too. Having no
        // target is what makes them ignore it.
        if (m_Target == null)
            return;

        // The clamp stops a curve that overshoots from carrying the icon past its target. The
        // target's position is read afresh each time, so a counter that moves is still met.
        float along = Math.Clamp(m_MovementCurve.Evaluate(m_fTimer / m_fDuration), 0, 1);
        m_RectTransform.ScreenPosition = Vector2.Lerp(m_StartPosition, m_Target.ScreenPosition, along);
    }

    private void Arrive()
    {
        // A type without a case refreshes no counter, but the icon still goes back to its pool.
        switch (m_FlyupType)
        {
            case eFlyupType.STAR:
                Main.StarBar.RefreshStars(m_nUpdateTargetValue);
                break;
            case eFlyupType.CURRENCY:
                Main.CurrencyBar.RefreshCurrency(m_nUpdateTargetValue);
                break;
            case eFlyupType.PREMIUM_CURRENCY:
                Main.CurrencyBar.RefreshPremiumCurrency(m_nUpdateTargetValue);
                break;
        }

        m_Target = null;
        Main.FlyupScreen.ReturnToPool(this);
    }
}

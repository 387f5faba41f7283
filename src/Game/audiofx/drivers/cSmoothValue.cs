/// <summary>A value that eases towards its target. Its owner ticks it once a frame.</summary>
public class cSmoothValue(float value, float smoothTime)
{
    /// <summary>The wait between a new target and the start of the easing.</summary>
    public float m_fSetDelay;

    public float m_fSmoothTime = smoothTime;
    public Curve m_SmoothingCurve = Curve.Eased((0, 0), (1, 1));

    /// <summary>
    /// This is the target, set at once by SetValue. The eased value that callers see is
    /// mf_DynamicValue, which travels here from m_fFromValue.
    /// </summary>
    private float m_fActualValue = value;
    private float mf_DynamicValue = value;
    private float m_fFromValue = value;
    private float m_fDelayTimer;
    private float m_fSmoothTimeTimer;
    private bool m_bIsIdle = true;

    public float GetValue() => mf_DynamicValue;

    /// <summary>
    /// Stays at 0 during the delay, as the timer is still full, and reads 1 when idle.
    /// </summary>
    public float GetProgress() => m_bIsIdle || m_fSmoothTime <= 0 ? 1 : Maths.Clamp01(1 - m_fSmoothTimeTimer / m_fSmoothTime);

    public bool IsBusy() => !m_bIsIdle;

    public bool IsDone() => m_bIsIdle;

    public void SetValue(float target)
    {
        // An owner may set the same target every frame without restarting the delay and the
        // easing. A new target starts from the value reached so far, so a change midway does not
        // jump.
        if (target == m_fActualValue)
            return;
        (m_bIsIdle, m_fActualValue, m_fFromValue) = (false, target, mf_DynamicValue);
        (m_fSmoothTimeTimer, m_fDelayTimer) = (m_fSmoothTime, m_fSetDelay);
    }

    public void Tick()
    {
        if (m_bIsIdle)
            return;

        float fSeconds = Time.Delta;
        if (m_fDelayTimer > 0)
        {
            m_fDelayTimer -= fSeconds;
            if (m_fDelayTimer > 0)
                return;
            // The part of the frame beyond the delay goes to the easing: 0.02 left and a frame of
            // 0.05 ease by 0.03.
            fSeconds = -m_fDelayTimer;
        }

        // The floor makes the timer land on exactly 0, which the test for the end relies on.
        m_fSmoothTimeTimer = MathF.Max(m_fSmoothTimeTimer - fSeconds, 0);
        mf_DynamicValue = Maths.Lerp(m_fFromValue, m_fActualValue, m_SmoothingCurve.Evaluate(GetProgress()));
        if (m_fSmoothTimeTimer == 0)
            Skip();
    }

    /// <summary>
    /// Also ends a pending delay, and lands on the target whatever the curve gives at its end.
    /// </summary>
    public void Skip()
    {
        (m_bIsIdle, m_fSmoothTimeTimer) = (true, 0);
        mf_DynamicValue = m_fFromValue = m_fActualValue;
    }
}

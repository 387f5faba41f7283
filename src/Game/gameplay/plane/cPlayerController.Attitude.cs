public partial class cPlayerController
{
    /// <summary>Degrees a second at which the nose takes up or gives back its in-flight trim.</summary>
    private const float msc_TrimRate = 45f;

    /// <summary>Pitch at full climb and at full dive; negative is nose up.</summary>
    [Limit(eQuantity.Finite)] public Vector2 m_MinMaxRotation = new(-45f, 45f);
    /// <summary>
    /// Added to the pitch in powered flight. At full climb -45 and -22.5 make -67.5.
    /// </summary>
    [Limit(eQuantity.Finite)] public float m_fAdditionalInAirAngle = -22.5f;
    /// <summary>
    /// AimPitch writes the target's X and ApplyAttitude copies it, so AimPitch has to run first in
    /// a step. MeetRunway judges a landing by m_Euler.X.
    /// </summary>
    public Vector3 m_Euler, m_TargetEuler;
    public float m_fAdditionalAngle;

    [Limit(eQuantity.Finite)] public float m_fAirgateRotationSpeed = 270f;
    [Limit(eQuantity.Finite)] public float m_fAirgateRotationWobble = 25f;
    public readonly List<cAirgate> m_AirGates = [];
    public float m_fAirGateAngle, m_fAirGateTargetAngle;

    /// <summary>The rolls flown after a hoop, in degrees over 0..1: one for challenges, four earned with agility.</summary>
    [Limit(eQuantity.Finite)] public Curve m_HoopSpin_Control = null!;
    [Limit(eQuantity.Finite)] public Curve m_HoopSpin_01 = null!, m_HoopSpin_02 = null!, m_HoopSpin_03 = null!, m_HoopSpin_04 = null!;
    [Limit(eQuantity.Finite)] public float m_fHoopSpinTime_Control = 2f;
    [Limit(eQuantity.Finite)] public float m_fHoopSpinTime_01 = 2f, m_fHoopSpinTime_02 = 2f, m_fHoopSpinTime_03 = 2f, m_fHoopSpinTime_04 = 2f;
    /// <summary>
    /// Negative means that no spin is running; setting it to zero starts one.
    /// </summary>
    public float m_fHoopSpinTimer = msc_TimerOff;

    [Limit(eQuantity.Finite)] public Curve m_NearMissSpin = null!;
    public float m_fNearMissSpinTimer = msc_TimerOff;
    [Limit(eQuantity.Finite)] public float m_fNearMissSpinTime = 2f;

    private float m_fAirGateVelocity;
    private Curve m_HoopSpin = null!;
    private float m_fHoopSpinTime;

    /// <summary>
    /// Picks the roll that the next hoop will play and stops any roll under way. The agility
    /// thresholds are tried from the highest down, so the best one earned wins. m_HoopSpin starts
    /// out null, so this has to run before a hoop starts the timer.
    /// </summary>
    public void SetLatestHoopSpin()
    {
        m_fHoopSpinTimer = msc_TimerOff;
        int agility = Main.SaveDataPlayer.AgilityUpgradeLevel;
        var upgrades = Main.Incremental;
        (m_HoopSpin, m_fHoopSpinTime) =
            !Main.LevelManager.IsNormalLevel ? (m_HoopSpin_Control, m_fHoopSpinTime_Control)
            : agility >= upgrades.m_AgilityLevel_HoopSpinV4 ? (m_HoopSpin_04, m_fHoopSpinTime_04)
            : agility >= upgrades.m_AgilityLevel_HoopSpinV3 ? (m_HoopSpin_03, m_fHoopSpinTime_03)
            : agility >= upgrades.m_AgilityLevel_HoopSpinV2 ? (m_HoopSpin_02, m_fHoopSpinTime_02)
            : (m_HoopSpin_01, m_fHoopSpinTime_01);
    }

    /// <summary>Aims the wings through the nearest airgate in reach, or level when there is none.</summary>
    public void SetClosestAirgateAngle()
    {
        // Reset first, so that an empty list leaves the wings level.
        m_fAirGateTargetAngle = 0f;
        float nearest = float.MaxValue;
        foreach (var gate in m_AirGates)
        {
            float distance = Vector3.Distance(gate.Object.Position, Object.Position);
            if (distance < nearest)
            {
                nearest = distance;
                // A gate standing at 90 degrees asks for level wings, one at 120 for a roll of 30.
                m_fAirGateTargetAngle = gate.Object.Euler.Z - 90f;
            }
        }
    }

    /// <summary>Limits the vertical speed and points the nose along it.</summary>
    private void AimPitch(float dt)
    {
        // X is the fastest sink, a negative speed, and Y the fastest climb. Math.Clamp throws if X
        // is the greater.
        float sink = m_MinMaxVerticalVelocity.X, climb = m_MinMaxVerticalVelocity.Y;
        float noseUp = m_MinMaxRotation.X;
        float trim = 0f;
        float pitch;

        if (IsGrounded)
        {
            // The trim target stays zero too, and at 45 degrees a second a full -22.5 takes half a
            // second to fade.
            pitch = 0f;
        }
        else if (m_fFuel > 0f)
        {
            m_Velocity.Y = Math.Clamp(m_Velocity.Y, sink, climb);
            // Two ranges that meet at zero, so that level flight has no pitch of its own even
            // where climb and sink limits differ in size. Half the full climb gives -22.5, and the
            // trim brings that to -45.
            pitch = m_Velocity.Y > 0f
                ? float.Lerp(noseUp, 0f, Maths.InverseLerp(climb, 0f, m_Velocity.Y))
                : float.Lerp(0f, m_MinMaxRotation.Y, Maths.InverseLerp(0f, sink, m_Velocity.Y));
            trim = m_fAdditionalInAirAngle;
        }
        else if (m_fTimer < m_fOutOfFuelNoseDiveTime)
        {
            // Until m_fTimer reaches the nose-dive time, the fall is held to the glide velocity,
            // and the nose settles at the glide angle.
            m_Velocity.Y = Math.Clamp(m_Velocity.Y, m_fOutOfFuelGlideVelocity, climb);
            pitch = float.Lerp(noseUp, m_fOutOfFuelGlideAngle, Maths.InverseLerp(climb, m_fOutOfFuelGlideVelocity, m_Velocity.Y));
        }
        else
        {
            // The fall is no longer limited here, and the nose points straight down at twice the
            // normal sink. With limits of 10 and -10, a speed of -5 is halfway from 10 to -20 and
            // gives 22.5 degrees.
            pitch = float.Lerp(noseUp, 90f, Maths.InverseLerp(climb, 2f * sink, m_Velocity.Y));
        }

        m_fAdditionalAngle = Maths.MoveTowards(m_fAdditionalAngle, trim, msc_TrimRate * dt);
        m_TargetEuler.X = pitch + m_fAdditionalAngle;
    }

    /// <summary>
    /// Roll is set afresh in either branch before the spins are added, so a spin's degrees never
    /// pile up from one step to the next.
    /// </summary>
    private void ApplyAttitude(float lateralSpeedChange, float dt)
    {
        RollTowardsAirgate(dt);
        m_Euler.X = m_TargetEuler.X;
        if (Main.LevelManager.IsNormalLevel)
        {
            m_Euler.Y = Main.LevelManager.GetWorldCurveRotationY(Object.Position.Z);
            // A change of -1 banks to 60 degrees, 0 is level and 1 banks to -60; anything beyond
            // is held at those ends.
            m_Euler.Z = 60f - 120f * Maths.Clamp01((lateralSpeedChange + 1f) * 0.5f);
        }
        else
        {
            m_Euler.Z = m_fAirGateAngle;
        }

        m_Euler.Z += AdvanceSpin(ref m_fHoopSpinTimer, m_fHoopSpinTime, m_HoopSpin, dt);
        // Subtracted, so a near miss rolls the opposite way to a hoop for the same curve.
        m_Euler.Z -= AdvanceSpin(ref m_fNearMissSpinTimer, m_fNearMissSpinTime, m_NearMissSpin, dt);
        Object.LocalEuler = m_Euler;
    }

    /// <summary>
    /// The turn that is left sets the velocity aimed for, so the roll eases off as the two angles
    /// close.
    /// </summary>
    private void RollTowardsAirgate(float dt)
    {
        if (m_fAirGateAngle == m_fAirGateTargetAngle)
            return;
        float turn = Maths.DeltaAngle(m_fAirGateAngle, m_fAirGateTargetAngle);
        m_fAirGateVelocity = float.Lerp(m_fAirGateVelocity, m_fAirgateRotationWobble * turn, Maths.Clamp01(m_fAirgateRotationSpeed));
        m_fAirGateAngle += m_fAirGateVelocity * dt;
    }

    /// <summary>
    /// Moves a running timer on and reads the curve at the share of the duration gone: 0.5 seconds
    /// into a 2 second spin reads it at 0.25. An idle timer adds nothing.
    /// </summary>
    private static float AdvanceSpin(ref float timer, float duration, Curve spin, float dt)
    {
        if (timer < 0f)
            return 0f;
        timer += dt;
        if (timer >= duration)
            timer = msc_TimerOff;
        return spin.Evaluate(timer / duration);
    }
}

/*
 * Drives the plane's particles, haptic pulses and ground camera shake. SetLatestContrails chooses
 * the list that EnableContrails switches, and until it has run a call to switch contrails does
 * nothing. Each full physics step ends by calling UpdateRumble, after the velocity is settled, and
 * that hands over to RumbleOverGround while the plane is grounded and moving. The two haptic
 * timers count down in step time, and a pulse fires when one reaches zero.
 */
using static iOSHapticFeedback;

public partial class cPlayerController
{
    /// <summary>The five contrail tiers, earned with agility.</summary>
    public List<ParticleSystem> m_ContrailPFX_V1 = [], m_ContrailPFX_V2 = [], m_ContrailPFX_V3 = [];
    public List<ParticleSystem> m_ContrailPFX_V4 = [], m_ContrailPFX_V5 = [];
    public List<ParticleSystem>? m_ContrailPFX;
    public List<ParticleSystem> m_GlidePFX = [], m_SpeedContrailPFX = [];
    public ParticleSystem m_BrakingPFX = null!;
    public SceneObject m_NearMissFX = null!;

    [Limit(eQuantity.Finite)] public float m_fTakeoffShake = 0.5f, m_fLandingShake = 1f;

    /// <summary>Seconds between pulses on the ground, by share of full speed.</summary>
    [Limit(eQuantity.Finite)] public Curve m_GroundHapticsCurve = null!;

    private bool m_bGlidePFXEnabled;
    private float m_fGroundHapticTimer, m_fPowerOnHapticTimer;

    /// <summary>
    /// Tests the tiers from the top down, so the first threshold met wins: agility at the V3 level
    /// but below V4 gives V3. Levels that are not normal get V1 whatever the agility.
    /// </summary>
    public void SetLatestContrails()
    {
        int agility = Main.SaveDataPlayer.AgilityUpgradeLevel;
        var upgrades = Main.Incremental;
        m_ContrailPFX =
            !Main.LevelManager.IsNormalLevel ? m_ContrailPFX_V1
            : agility >= upgrades.m_AgilityLevel_ContrailV5 ? m_ContrailPFX_V5
            : agility >= upgrades.m_AgilityLevel_ContrailV4 ? m_ContrailPFX_V4
            : agility >= upgrades.m_AgilityLevel_ContrailV3 ? m_ContrailPFX_V3
            : agility >= upgrades.m_AgilityLevel_ContrailV2 ? m_ContrailPFX_V2
            : m_ContrailPFX_V1;
    }

    public void EnableContrails(bool on) => Emit(m_ContrailPFX, on);

    public void EnableSpeedContrails(bool on) => Emit(m_SpeedContrailPFX, on);

    public void EnableBrakingFX(bool on) => m_BrakingPFX.Emitting = on;

    public void EnableGlidePFX(bool on)
    {
        // Coast asks for the glide effect on every step after its first second, so only a change
        // is passed on to the particles.
        if (on == m_bGlidePFXEnabled)
            return;
        m_bGlidePFXEnabled = on;
        Emit(m_GlidePFX, on);
    }

    private static void Vibrate(iOSFeedbackType type) => iOSHapticFeedback.Instance.Trigger(type);

    private static void Emit(List<ParticleSystem>? effects, bool on)
    {
        if (effects == null)
            return;
        foreach (var effect in effects)
            effect.Emitting = on;
    }

    /// <summary>Haptics and camera shake from the wheels, or haptics from the engine.</summary>
    private void UpdateRumble(float dt)
    {
        if (IsGrounded)
        {
            float speed = Maths.Clamp01(m_Velocity.Z / m_fForwardSpeed);
            if (speed > 0f)
                RumbleOverGround(speed, dt);
        }
        else if (m_bPowerOn && (m_fPowerOnHapticTimer -= dt) <= 0f)
        {
            Vibrate(iOSFeedbackType.ImpactLight);
            // Gives at most five pulses a second; the countdown runs only while the plane is
            // airborne under power.
            m_fPowerOnHapticTimer = 0.2f;
        }
    }

    private void RumbleOverGround(float speed, float dt)
    {
        bool rough = m_bOnGround && !m_bOnRunway;
        if ((m_fGroundHapticTimer -= dt) <= 0f)
        {
            // The gap is read from the speed at the moment of a pulse, so a change of speed is
            // felt only from the next pulse on.
            m_fGroundHapticTimer = m_GroundHapticsCurve.Evaluate(speed);
            // Rough ground gives a heavy pulse at any speed, even at 0.1 of full speed.
            Vibrate(speed > 0.6f || rough ? iOSFeedbackType.ImpactHeavy
                : speed > 0.3f ? iOSFeedbackType.ImpactMedium
                : iOSFeedbackType.ImpactLight);
        }

        // Before take-off the surface makes no difference. Afterwards, with a landing shake of 1
        // and half speed, a runway gives 0.5 and rough ground gives 1.
        float shake = !m_bTakenOff ? m_fTakeoffShake : rough ? 2f * m_fLandingShake : m_fLandingShake;
        Main.CameraManager.SetShake(shake * speed, 0.1f);
    }
}

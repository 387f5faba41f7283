using static GameEnums;
using static iOSHapticFeedback;
using RunState = cPrototypeGameManager.eState;

public partial class cPlayerController
{
    /// <summary>How hard the plane is pulled onto the curved world's centre line, per second.</summary>
    private const float msc_CentreLinePull = 15f;
    private const int msc_HeroMultiplier = 10;

    /// <summary>The fastest sink (negative) and the fastest climb.</summary>
    [Limit(eQuantity.Finite)] public Vector2 m_MinMaxVerticalVelocity;

    /// <summary>Vertical acceleration by the time since thrust began, and since it ended.</summary>
    [Limit(eQuantity.Finite)] public Curve m_AscendingCurve = null!, m_DescendingCurve = null!;

    /// <summary>Extra bite while the plane still moves the other way, by that speed's share of the limit.</summary>
    [Limit(eQuantity.Finite)] public Curve m_AscendingMultiplierCurve = null!, m_DescendingMultiplierCurve = null!;
    public float m_fAscendingAgilityUpgrade = 1f, m_fDescendingAgilityUpgrade = 1f;

    /// <summary>Seconds since thrust began or ended.</summary>
    public float m_fTimer;

    [Limit(eQuantity.AirSpeed)] public float m_fForwardSpeed = 200f;

    // Only compared with the forward speed: above it, the plane rolls off its runway without climbing.
    [Limit(eQuantity.Threshold)] public float m_fTakeoffSpeed = 200f;
    [Limit(eQuantity.Ramp)] public float m_fAccelerateTime = 3f, m_fDecelerateTime = 3f;

    [Limit(eQuantity.Finite)] public Curve m_SpeedBoostCurve = null!;
    [Limit(eQuantity.Finite)] public float m_fSpeedBoostDuration = 2f;
    public float m_fSpeedBoostTimer = msc_TimerOff;
    [Limit(eQuantity.Finite)] public float m_fSpeedBoost = 8.5f;
    public Vector3 m_SpeedBoost;

    public int m_nLandingMultiplier;

    /// <summary>How far ahead of the plane the landing zone is read.</summary>
    [Limit(eQuantity.Finite)] public float m_fLandingZoneOffset = 4f;

    protected override void OnPhysicsStep()
    {
        if (m_nCameraLockStabilityCounter >= 1)
        {
            m_nCameraLockStabilityCounter--;
            return;
        }

        if (State == RunState.PAUSED || (State != RunState.GAMEPLAY && !m_bAutoPilot))
        {
            m_Rigidbody.Velocity = Vector3.Zero;
            return;
        }

        // The sea's body reaches only a little past the level, and a boost can fling the plane far beyond it, where it would
        // otherwise sink for ever and the run never end.
        if (State == RunState.GAMEPLAY && Object.Position.Y < Main.Water.Object.Position.Y)
        {
            Death(eDeathMethods.Sea);
            return;
        }

        float dt = Time.FixedStep;
        if (m_bUnlimitedFuel)
            m_fFuel = m_fMaxFuel;
        if (HasRiders && !m_bTakenOff)
            ShakeOffLoad(dt);

        if (m_bAutoPilot)
            FlyOnAutoPilot(dt);
        else if (m_bPowerOn)
            Thrust(dt);
        else if (IsGrounded)
            Brake(dt);
        else
            Coast(dt);

        // A tap can take more than was left, and only a climb notices the tank running dry.
        if (m_fFuel < 0f)
            BurnFuel(0f);

        AimPitch(dt);
        if (!IsGrounded && IsPlaying(eChallenges.FIRE))
            UpdateWater(dt);

        float oldLateralSpeed = m_Velocity.X;
        if (Main.LevelManager.IsNormalLevel)
        {
            var position = Object.Position;
            m_Velocity.X = (Main.LevelManager.GetWorldCurvePositionX(position.Z) - position.X) * msc_CentreLinePull;
        }

        ApplyAttitude(m_Velocity.X - oldLateralSpeed, dt);
        UpdateSpeedBoost(dt);
        m_Rigidbody.Velocity = m_Velocity + m_SpeedBoost;
        UpdateRumble(dt);
        UpdateMagnet(dt);
    }

    private void FlyOnAutoPilot(float dt)
    {
        bool inPlay = State == RunState.GAMEPLAY;
        if (inPlay && IsPlaying(eChallenges.EMERGENCY_LANDING))
            m_bAutoPilot = false;
        m_Velocity.Y = float.Lerp(m_Velocity.Y, 5f * MathF.Cos(Time.Now), Maths.Clamp01(3f * dt));

        // Only in play: the plane flies on behind the results of a fire that was put out.
        if (!inPlay || !IsPlaying(eChallenges.FIRE))
            return;
        m_fAutoPilotDeathTimer += dt;
        if (m_FireTrigger == null && m_fAutoPilotDeathTimer >= 3f)
            Death(eDeathMethods.TooHigh);
        else if (m_FireTrigger != null && m_fAutoPilotDeathTimer >= 8f)
            Death(eDeathMethods.NoWater);
    }

    private void Thrust(float dt)
    {
        ChangeForwardSpeed(dt / m_fAccelerateTime);
        if (m_Velocity.Z >= m_fTakeoffSpeed)
        {
            m_fTimer += dt;
            float bite = m_Velocity.Y < 0f ? m_AscendingMultiplierCurve.Evaluate(m_Velocity.Y / m_MinMaxVerticalVelocity.X) : 1f;
            m_Velocity.Y += m_AscendingCurve.Evaluate(m_fTimer) * dt * bite * m_fAscendingAgilityUpgrade;
            BurnFuel(m_fAscendingFuelLossPerSec * m_fFuelLossUpgradeMultiplier * dt);
        }
        else if (!m_bOnRunway && !m_bOnGround)
        {
            // Stalled: sink, and win the speed back four times as fast.
            m_fTimer += dt;
            m_Velocity.Y += m_DescendingCurve.Evaluate(m_fTimer) * dt;
            ChangeForwardSpeed(3f * dt / m_fAccelerateTime);
        }
    }

    private void Coast(float dt)
    {
        bool empty = m_fFuel <= 0f;
        if (empty && m_fTimer >= m_fOutOfFuelNoseDiveTime)
            ChangeForwardSpeed(-dt / m_fDecelerateTime);
        m_fTimer += dt;

        float bite = 1f;
        if (m_Velocity.Y > 0f)
            bite = m_DescendingMultiplierCurve.Evaluate(m_Velocity.Y / m_MinMaxVerticalVelocity.Y);
        else if (m_fTimer > 1f)
            EnableGlidePFX(true);
        if (empty)
            bite *= 0.5f;
        m_Velocity.Y += m_DescendingCurve.Evaluate(m_fTimer) * dt * bite * m_fDescendingAgilityUpgrade;
    }

    private void Brake(float dt)
    {
        ChangeForwardSpeed(-dt / m_fDecelerateTime);
        m_Velocity.Y = m_bOnRunway ? msc_RollingSink : msc_TouchdownSink;
        bool stopped = m_Velocity.Z == 0f;

        // Stranded: nothing else would ever end the run.
        if (stopped && !m_bTakenOff && !m_bRefuelling && m_fFuel <= 0f)
            Death(eDeathMethods.FailedTakeoff);
        if (!m_bTakenOff || !m_bTouchdown)
            return;

        if (m_bFinalRunway)
        {
            var nose = Object.Position + Object.Forward * m_fLandingZoneOffset;
            int multiplier = Level.GetLandingRunwayIsland()?.m_PerfectLandingZone?.UpdateLandingZonePosition(nose, stopped) ?? 1;
            if (stopped)
            {
                FinishLanding(multiplier);
                Main.ResultsScreen.ShowLandingFeedback();
            }
        }
        else if (stopped)
        {
            if (IsPlaying(eChallenges.LONG_HAUL))
                StartRefuelling();
            else if (IsPlaying(eChallenges.EMERGENCY_LANDING))
                FinishLanding(msc_HeroMultiplier);
            else
                Death(eDeathMethods.Runway); // The wrong runway: a plane that has touched down can never leave it.
        }
    }

    private void FinishLanding(int multiplier)
    {
        m_Rigidbody.IsKinematic = true;
        m_nLandingMultiplier = multiplier;
        EnableBrakingFX(false);
        Vibrate(iOSFeedbackType.Success);
        Main.PrototypeGameManager.SetState(RunState.TOURISTS_EXITING);
    }

    private void ChangeForwardSpeed(float shareOfFullSpeed) =>
        m_Velocity.Z = Math.Clamp(m_Velocity.Z + shareOfFullSpeed * m_fForwardSpeed, 0f, m_fForwardSpeed);

    private void UpdateSpeedBoost(float dt)
    {
        if (m_fSpeedBoostTimer < 0f)
        {
            m_SpeedBoost.Z = 0f;
            return;
        }

        m_fSpeedBoostTimer += dt;
        m_SpeedBoost.Z = m_fSpeedBoost * m_SpeedBoostCurve.Evaluate(m_fSpeedBoostTimer / m_fSpeedBoostDuration);
        if (m_fSpeedBoostTimer >= m_fSpeedBoostDuration)
        {
            m_fSpeedBoostTimer = msc_TimerOff;
            EnableSpeedContrails(false);
        }
    }
}

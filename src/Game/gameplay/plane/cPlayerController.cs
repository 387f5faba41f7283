/*
 * Holds the state that the plane's flight, fuel, water and effects share, and handles its input
 * and its restart. Taps set m_bInputDown and m_bPowerOn; the physics step reads the power flag and
 * the ground flags to choose between thrust, braking and coasting, and writes the resulting
 * m_Velocity to the body. Restart clears the flags, places the plane through PlaceIntact, applies
 * what the challenge changes, and then calls IncrementalRefresh for upgrades and fuel. OnWake has
 * to find the body before any of this can run.
 */
using static GameEnums;
using RunState = cPrototypeGameManager.eState;

/// <summary>The plane: turns one finger into flight, and its contacts into pickups, landings and crashes.</summary>
public partial class cPlayerController : Component, IReceiveInput
{
    /// <summary>The slight sink that keeps the wheels on a runway.</summary>
    private const float msc_RollingSink = -0.5f;
    /// <summary>
    /// Brake commands this stronger sink while the plane is grounded but off the runway.
    /// </summary>
    private const float msc_TouchdownSink = -10f;
    /// <summary>
    /// Any negative timer counts as idle; UpdateSpeedBoost runs only from zero up.
    /// </summary>
    private const float msc_TimerOff = -1f;

    public bool m_bInputDown;
    /// <summary>
    /// Not the same as m_bInputDown: the finger can be down without power when the tank is dry,
    /// after touchdown or at the pump.
    /// </summary>
    public bool m_bPowerOn;
    public bool m_bAutoPilot;
    public float m_fAutoPilotDeathTimer;
    /// <summary>
    /// Physics steps still to be skipped after the plane is placed. Until it reaches zero no step
    /// commands a velocity, burns fuel or checks for death.
    /// </summary>
    public int m_nCameraLockStabilityCounter;
    public bool m_bOnGround;
    public bool m_bOnRunway;
    public bool m_bTakenOff;
    public bool m_bInProximity;
    public bool m_bTouchdown;
    public bool m_bFinalRunway;
    /// <summary>
    /// Counts refuelling stops, and tells the level which leg to give the required fuel for.
    /// </summary>
    public int m_nRunwayCount;
    public bool m_bDead;
    [Limit(eQuantity.Threshold)] public int CameraLockStabilityCount = 3;
    public eDeathMethods m_DeathMethod;

    public Body m_Rigidbody = null!;
    public CapsuleCollider m_Collider = null!;

    /// <summary>The velocity that the flight model commands, before the speed boost.</summary>
    public Vector3 m_Velocity;

    [Limit(eQuantity.Size)] public float m_fTakeoffRadius = 0.5f, m_fTakeoffHeight = 1f;
    [Limit(eQuantity.Size)] public float m_fGameRadius = 0.167f, m_fGameHeight = 3.33f;
    [Limit(eQuantity.Size)] public float m_fLandingRadius = 0.5f, m_fLandingHeight = 3.5f;

    /// <summary>The passenger carrier replaces the player's plane on normal levels, for the cohort that tries it.</summary>
    public static bool IsPassengerCarrierLevel => cPassengerAttach.IsInCohort && Main.LevelManager.IsNormalLevel;

    /// <summary>Rolling or standing, as opposed to flying.</summary>
    public bool IsGrounded => m_bOnRunway || m_bOnGround || m_bTouchdown;

    private static RunState State => Main.PrototypeGameManager.m_CurrentState;

    private static cLevelInstance Level => Main.LevelManager.GetCurrentLevel();

    private static bool IsPlaying(eChallenges challenge) => Main.LevelManager.IsPlaying(challenge);

    protected override void OnWake()
    {
        m_Rigidbody = Object.Require<Body>();
        if (IsPassengerCarrierLevel)
            BecomePassengerCarrier();
        if (Main.LevelManager.IsNormalLevel)
            m_Rigidbody.FreezeRotation = true;
    }

    protected override void OnEnable()
    {
        // cPlayerManager uses Main.Player straight after creating a plane, so the new plane has to
        // register itself here.
        Main.Player = this;
        Main.InputManager.RegisterInputReceiver(this, true);
        // SeatRiders and ShakeOffLoad scale from this full size, so it is read before any riders
        // squash the plane, and after OnWake may have swapped the holder.
        m_MeshScale = m_ConstructedPlaneHolder.LocalScale;
    }

    /// <summary>Puts the plane on the level's spawn point for a new run.</summary>
    public void Restart()
    {
        m_bTakenOff = m_bTouchdown = m_bFinalRunway = m_bOnGround = false;
        m_bInputDown = m_bPowerOn = m_bAutoPilot = m_bDead = m_bRefuelling = m_bRefuelLocked = false;
        // Starting on the runway makes IsGrounded true, so a plane without power brakes instead of
        // coasting.
        m_bInProximity = m_bOnRunway = true;
        m_fAutoPilotDeathTimer = 0f;
        m_nRunwayCount = 0;
        m_DeathMethod = eDeathMethods.None;
        m_nLandingMultiplier = -1;

        // Done before IncrementalRefresh, which may choose another contrail list; the old one
        // would otherwise go on emitting.
        EnableContrails(false);
        m_fNearMissSpinTimer = msc_TimerOff;
        m_SpeedBoost = Vector3.Zero;
        m_fSpeedBoostTimer = msc_TimerOff;
        SetColliderSize(m_fTakeoffRadius, m_fTakeoffHeight);
        var displacement = PlaceIntact(Level.GetSpawnPosition(), new Vector3(0f, msc_RollingSink, 0f));

        if (Main.PrototypeGameManager.BonusMode)
        {
            m_fMagnetTimer = 0f;
            Main.HUD.SetMagnet(0f);
        }
        else if (IsPlaying(eChallenges.FIRE))
        {
            m_fMaxWater = Level.GetTimeRequiredForMaxWater();
            ResetWater(0f);
            Main.HUD.ShowMessageText(false, "");
        }
        else if (IsPlaying(eChallenges.EMERGENCY_LANDING))
        {
            // This challenge starts in the air at full speed. It has to follow PlaceIntact, which
            // sets the velocity to a rolling sink, and FlyOnAutoPilot gives up control on its
            // first step in play.
            m_bInProximity = m_bOnRunway = false;
            m_bTakenOff = m_bAutoPilot = true;
            m_Velocity = new Vector3(0f, 0f, m_fForwardSpeed);
            // The camera is given the same jump as the plane.
            Main.CameraManager.WarpGameCamera(displacement);
        }

        IncrementalRefresh();
        Main.CameraManager.SetTarget(Object);
    }

    /// <summary>Applies the current upgrade levels, and refills the tank to match.</summary>
    public void IncrementalRefresh()
    {
        m_fAscendingAgilityUpgrade = Main.Incremental.GetAgility();
        // Upgrades quicken the climb but not the fall: an agility of 1.4 gives 1.4 up and 1 down,
        // while 0.8 gives 0.8 for both.
        m_fDescendingAgilityUpgrade = MathF.Min(m_fAscendingAgilityUpgrade, 1f);
        SetLatestContrails();
        SetLatestHoopSpin();
        GetLevelFuel();
        if (HasRiders)
            SeatRiders();
    }

    public void IncrementalDebug() => Log.Info(
        $"Fuel: {m_fStartingFuel} of {m_fMaxFuel} | Fuel loss: x{m_fFuelLossUpgradeMultiplier} | "
        + $"Agility: x{m_fAscendingAgilityUpgrade} up, x{m_fDescendingAgilityUpgrade} down");

    public float GetMinimumSwipeLength() => 0f;

    public void ProcessTapDown(Vector2 position)
    {
        // A second press is ignored while the finger is down, and so is any press at a locked
        // pump.
        if (State is not (RunState.RESTART or RunState.GAMEPLAY) || m_bInputDown || (m_bRefuelling && m_bRefuelLocked))
            return;

        m_bInputDown = true;
        Main.HUD.TapDown();
        if (m_bRefuelling)
        {
            StopFuelPump();
        }
        else if (m_fFuel > 0f && !m_bTouchdown)
        {
            // The charge is waived only while both flags are set. It can take more than is left,
            // such as 10 from 4, giving -6; the thrust still starts, and the next full physics
            // step brings the tank to zero and cuts the power.
            if (!(m_bOnRunway && m_bOnGround))
                m_fFuel -= m_fTapDownFuelLoss * m_fFuelLossUpgradeMultiplier;
            StartThrust();
            if (IsPassengerCarrierLevel)
                Main.CameraManager.Takeoff();
        }
    }

    public void ProcessTapStay(Vector2 position) { }

    public void ProcessSwipe(Vector2 start, Vector2 end) { }

    public void ProcessTapUp(Vector2 start, Vector2 end)
    {
        // Outside these states only the finger is recorded as lifted; power, contrails and the
        // timer stay as they were.
        if (State is RunState.RESTART or RunState.GAMEPLAY)
            ReleaseInput();
        else
            m_bInputDown = false;
    }

    /// <summary>Lifts the finger, if it is down.</summary>
    public void ReleaseInput()
    {
        if (!m_bInputDown)
            return;
        m_bInputDown = false;
        // A tap at the pump never started the engine, so there is no thrust to end.
        if (m_bRefuelling)
            return;

        m_bPowerOn = false;
        EnableContrails(false);

        // With an empty tank the timer is the glide clock, which a finger cannot wind back.
        if (m_fFuel > 0f)
            m_fTimer = 0f;
    }

    public float GetForwardVelocity() => m_Rigidbody.Velocity.Z;

    public int GetLandingMultiplier() => m_nLandingMultiplier;

    public bool InProximity() => m_bInProximity;

    /// <summary>Steps off whatever carries the plane, such as a moving deck.</summary>
    public void Unparent() => Object.SetParent(null);

    private void StartThrust()
    {
        m_bPowerOn = true;
        // Thrust reads the ascending curve at this time, so each press climbs from the start of
        // the curve.
        m_fTimer = 0f;
        EnableContrails(true);
        EnableGlidePFX(false);
    }

    private void SetColliderSize(float radius, float height)
    {
        m_Collider.Radius = radius;
        m_Collider.Height = height;
    }

    /// <summary>Sets the plane down whole and level, and returns how far it jumped.</summary>
    private Vector3 PlaceIntact(Vector3 position, Vector3 velocity)
    {
        // Taken before the move, while the old position is still known.
        var displacement = position - Object.Position;
        m_nCameraLockStabilityCounter = CameraLockStabilityCount;
        m_Euler = m_TargetEuler = Vector3.Zero;
        m_fAdditionalAngle = 0f;
        m_fGroundHapticTimer = 0f;

        Object.Position = position;
        Object.LocalEuler = m_Euler;
        // FinishLanding leaves the body kinematic, so it is handed back to physics before it gets
        // a velocity.
        m_Rigidbody.IsKinematic = false;
        m_Rigidbody.Velocity = m_Velocity = velocity;

        // Drops only colliders that are no longer active; contacts with the others are kept.
        m_Touching.RemoveAll(collider => !collider.IsActiveAndEnabled);
        m_AirGates.Clear();
        SetClosestAirgateAngle();
        // The gates are cleared first, and the current angle then takes the target's value at
        // once, so no gap is left to turn through.
        m_fAirGateAngle = m_fAirGateTargetAngle;

        ClearWreck();
        EnableGlidePFX(false);
        EnableSpeedContrails(false);
        EnableBrakingFX(false);
        return displacement;
    }
}

/*
 * Turns contact and trigger callbacks into landings, deaths, pickups, hoops, fires and airgates,
 * chosen by the layer of the object met. Outside GAMEPLAY the callbacks only keep the m_Touching
 * list. Solid contacts drive m_bOnGround and m_bOnRunway, and ground kills only after a short
 * delay, if no runway is underfoot by then. Landings and ground deaths both wait for m_bTakenOff,
 * which is set on leaving a runway's proximity zone.
 */
using static GameEnums;
using static iOSHapticFeedback;
using RunState = cPrototypeGameManager.eState;

public partial class cPlayerController
{
    /// <summary>Long enough for a runway touched in the same step as the ground to count first.</summary>
    private const float msc_GroundKillDelay = 0.02f;

    /// <summary>The pitches at which meeting a runway is a landing.</summary>
    [Limit(eQuantity.Finite)] public Vector2 m_LandingAngleRange = new(-30f, 10f);

    /// <summary>A motorway is many runways end to end, so leaving one surface need not mean leaving them all.</summary>
    private readonly List<Collider> m_Touching = [];

    protected override void OnContactEnter(Collider other)
    {
        // Recorded before the state check, as is the removal on exit, so that surfaces met before
        // play starts are still known once it does.
        m_Touching.Add(other);
        if (State != RunState.GAMEPLAY)
            return;

        switch (other.Object.Layer)
        {
            case Layers.Runway:
                MeetRunway(other.Object);
                break;
            case Layers.Sea:
                Death(eDeathMethods.Sea);
                break;
            case Layers.Hazard:
                Death(eDeathMethods.Hazard);
                break;
            case Layers.Ground:
                m_Velocity.Y = msc_TouchdownSink;
                m_bOnGround = true;
                // A runway met within the delay sets m_bOnRunway, and the check then spares the
                // plane.
                CallAfter(msc_GroundKillDelay, TryKillOnGroundContact);
                break;
        }
    }

    protected override void OnContactExit(Collider other)
    {
        m_Touching.Remove(other);
        int layer = other.Object.Layer;
        // Rolling from one runway onto the next ends one contact while another on the same layer
        // goes on, and the flag must stay set.
        if (State != RunState.GAMEPLAY || IsTouching(layer))
            return;

        if (layer == Layers.Runway)
        {
            m_bOnRunway = false;
            // With the last runway gone, a plane that still touches the ground dies unless it
            // meets another runway within the delay.
            CallAfter(msc_GroundKillDelay, TryKillOnGroundContact);
        }
        else if (layer == Layers.Ground)
        {
            m_bOnGround = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (State != RunState.GAMEPLAY)
            return;

        var thing = other.Object;
        switch (thing.Layer)
        {
            case Layers.Sea:
                Death(eDeathMethods.Sea);
                break;
            case Layers.Hazard:
                Death(eDeathMethods.Hazard);
                break;
            case Layers.Hoop:
                PassHoop(thing.GetInParents<cHoop>()!);
                break;
            case Layers.Star:
                thing.GetInParents<cStarPickup>()!.Collect();
                break;
            case Layers.Coin:
                thing.GetInParents<cCurrencyPickup>()!.Collect();
                break;
            // Only for a plane that has landed alive on the final runway; TouchDown sets both
            // runway flags.
            case Layers.EffectTrigger when m_bTouchdown && m_bFinalRunway && m_bTakenOff && !m_bDead:
                thing.GetInParents<cEffectTrigger>()!.Trigger();
                break;
            case Layers.RunwayProximity:
                m_bInProximity = true;
                // The landing size is for approaches. Before takeoff the collider keeps the size
                // it has.
                if (m_bTakenOff)
                    SetColliderSize(m_fLandingRadius, m_fLandingHeight);
                break;
            case Layers.FireZone when IsPlaying(eChallenges.FIRE):
                EnterFire(thing.GetInParents<cFireTrigger>()!);
                break;
            case Layers.AutoPilotZone when IsPlaying(eChallenges.FIRE):
                EnterFireApproach(thing.GetInParents<cAutoPilotTrigger>()!);
                break;
            case Layers.RunwayPropsTrigger:
                thing.GetInParents<cRunwayPhysicsExplodeTrigger>()!.Explode();
                break;
            case Layers.AirgateApproach:
                // The list holds the gates in reach, and the wings are aimed anew whenever it
                // changes.
                m_AirGates.Add(thing.GetInParents<cAirgate>()!);
                SetClosestAirgateAngle();
                break;
            case Layers.Airgate:
                thing.GetInParents<cAirgate>()!.Trigger();
                Vibrate(iOSFeedbackType.Success);
                break;
            case Layers.Balloon:
                thing.GetInParents<cDailyPlayBalloon>()!.Trigger();
                Vibrate(iOSFeedbackType.Success);
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (State != RunState.GAMEPLAY)
            return;

        switch (other.Object.Layer)
        {
            case Layers.RunwayProximity:
                m_bInProximity = false;
                // Takeoff counts from leaving the zone, not from the wheels leaving the runway.
                // Until then MeetRunway ignores runways.
                if (!m_bTakenOff)
                {
                    m_bTakenOff = true;
                    SetColliderSize(m_fGameRadius, m_fGameHeight);
                }

                break;
            case Layers.FireZone when m_FireTrigger != null:
                LeaveFire();
                break;
            // Whichever of the gate's two zones is left first drops it from the list; the second
            // removal finds nothing and does no harm.
            case Layers.AirgateApproach or Layers.Airgate:
                m_AirGates.Remove(other.Object.GetInParents<cAirgate>()!);
                SetClosestAirgateAngle();
                break;
        }
    }

    /// <summary>
    /// Runs late, so it reads the state and flags again instead of relying on what held at the
    /// contact.
    /// </summary>
    public void TryKillOnGroundContact()
    {
        if (State == RunState.GAMEPLAY && m_bOnGround && !m_bOnRunway && m_bTakenOff)
            Death(eDeathMethods.Hazard);
    }

    /// <summary>
    /// Outside normal levels the spin is free; in them it has to be earned with agility. The
    /// vibration and the effect come either way.
    /// </summary>
    public void NearMiss()
    {
        if (!Main.LevelManager.IsNormalLevel
            || Main.SaveDataPlayer.AgilityUpgradeLevel >= Main.Incremental.m_AgilityLevel_NearMissSpin)
            m_fNearMissSpinTimer = 0f;
        Vibrate(iOSFeedbackType.Warning);
        m_NearMissFX.Replay();
    }

    private bool IsTouching(int layer)
    {
        foreach (var collider in m_Touching)
        {
            // A collider switched off while it was touched may still be listed, and must not count
            // as a surface underfoot.
            if (collider.Object.Layer == layer && collider.IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private void PassHoop(cHoop hoop)
    {
        // A hoop already flown gives no second boost or spin.
        if (hoop.IsTriggered())
            return;
        m_fHoopSpinTimer = 0f;
        hoop.Trigger();
        m_fSpeedBoostTimer = 0f;
        EnableSpeedContrails(true);
        Vibrate(iOSFeedbackType.Success);
    }

    private void MeetRunway(SceneObject runway)
    {
        if (!m_bTakenOff)
            return;
        // Both ends of the range still land. The pitch includes the trim, so with the full -22.5 a
        // dive of 32.5 degrees comes out at 10 and is the steepest that passes.
        if (m_Euler.X < m_LandingAngleRange.X || m_Euler.X > m_LandingAngleRange.Y)
        {
            Death(eDeathMethods.Runway);
            return;
        }

        m_Velocity.Y = msc_TouchdownSink;
        m_bOnRunway = true;
        // Later runways only renew the contact; the landing itself happens once, until Respawn
        // clears the flag.
        if (!m_bTouchdown)
            TouchDown(runway.GetInParents<cIsland>()!);
    }

    private void TouchDown(cIsland island)
    {
        m_bFinalRunway = island.FinalRunway;
        // The plane rides along as a child of the island, so its speed becomes relative to it: 30
        // onto an island doing 10 leaves 20. The clamp keeps a faster island from sending it
        // backwards.
        if (island.m_bMovingIsland)
        {
            Object.SetParent(island.Object);
            m_Velocity.Z = Math.Clamp(m_Velocity.Z - island.m_Velocity.Z, 0f, m_fForwardSpeed);
            m_Rigidbody.Velocity = m_Velocity + m_SpeedBoost;
        }

        m_bTouchdown = true;
        m_bPowerOn = false;
        bool emergency = IsPlaying(eChallenges.EMERGENCY_LANDING);
        // Landings on other runways get neither the HUD's touchdown nor the landing camera.
        if (m_bFinalRunway || emergency)
        {
            Main.HUD.Touchdown();
            Main.CameraManager.Land();
        }

        m_fGroundHapticTimer = 0f;
        EnableContrails(false);
        EnableGlidePFX(false);
        EnableBrakingFX(true);
        if (emergency)
            Level.OnEmergencyLanded();
        if (HasRiders)
            JoltRiders();
    }
}

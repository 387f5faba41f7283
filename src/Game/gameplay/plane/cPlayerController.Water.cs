/*
 * Runs the water tank of the fire challenge. On each airborne step UpdateWater either lets
 * m_FireTrigger release water, when one is set, or looks below the plane for sea to scoop from.
 * EnterFire sets that trigger and LeaveFire clears it and judges the run, so the field decides
 * which of the two modes is active. Restart must set m_fMaxWater before it calls ResetWater,
 * because the level is kept as a share of it.
 */
using RunState = cPrototypeGameManager.eState;

public partial class cPlayerController
{
    /// <summary>The plane scoops while the sea is no further than this below it.</summary>
    public const float msc_ScoopHeight = 5f;
    private const float msc_ScoopReminderTime = 5f;

    /// <summary>Water is measured in seconds of scooping.</summary>
    public float m_fCurrentWater, m_fMaxWater;
    /// <summary>
    /// Set from EnterFire to LeaveFire. FlyOnAutoPilot reads it too: after 3 seconds on autopilot
    /// without a fire the plane dies as too high, and after 8 seconds with one it dies for lack of
    /// water.
    /// </summary>
    public cFireTrigger? m_FireTrigger;
    public ParticleSystem? m_ReleaseWaterPFX, m_CollectWaterPFX;

    private float m_fTimeSinceWaterCollected;

    private bool IsWaterTankFull => m_fCurrentWater >= m_fMaxWater;

    private void UpdateWater(float dt)
    {
        bool scooping = false;
        if (m_FireTrigger != null)
        {
            // Only the share is handed over and m_fCurrentWater is not lowered, which is why
            // LeaveFire can still test for a full tank.
            if (!m_FireTrigger.ReleaseWater(m_fCurrentWater / m_fMaxWater))
                m_ReleaseWaterPFX?.Emitting = false;
        }
        else if (Physics.Raycast(Object.Position, -Vector3.UnitY, out var hit, msc_ScoopHeight, Layers.SceneryMask))
        {
            // The ray may hit other scenery first. Then the plane neither scoops nor moves the
            // reminder clock on, as that clock runs only when nothing lies within reach.
            scooping = hit.Collider.Object.Layer == Layers.Sea;
            if (scooping)
                Scoop(dt);
        }
        else if (!IsWaterTankFull)
        {
            m_fTimeSinceWaterCollected += dt;
            if (m_fTimeSinceWaterCollected >= msc_ScoopReminderTime && !m_bAutoPilot)
                Main.HUD.ShowMessageText(true, ScriptLocalization.QV_HUD.FireTip01);
        }

        m_CollectWaterPFX?.Emitting = scooping;
    }

    private void Scoop(float dt)
    {
        // With a maximum of 4 the tank needs 4 seconds over the sea, which may be split over
        // several passes.
        m_fCurrentWater = MathF.Min(m_fCurrentWater + dt, m_fMaxWater);
        Main.HUD.SetWater(m_fCurrentWater / m_fMaxWater);
        if (IsWaterTankFull)
            Main.HUD.ShowMessageText(true, ScriptLocalization.QV_HUD.FireTip02);
        else if (m_fTimeSinceWaterCollected >= msc_ScoopReminderTime)
            Main.HUD.ShowMessageText(false, "");
        // Reset after the test above, which uses the old time to tell whether the reminder is on
        // screen.
        m_fTimeSinceWaterCollected = 0f;
    }

    private void EnterFireApproach(cAutoPilotTrigger zone)
    {
        m_bAutoPilot = true;
        Main.CameraManager.Fire(zone.m_CameraTarget);
        Main.HUD.ShowMessageText(false, "");
    }

    private void EnterFire(cFireTrigger fire)
    {
        m_bAutoPilot = true;
        m_FireTrigger = fire;
        if (m_fCurrentWater > 0f)
            m_ReleaseWaterPFX?.Emitting = true;
    }

    private void LeaveFire()
    {
        m_FireTrigger = null;
        // A partly filled tank fails just as an empty one does.
        if (!IsWaterTankFull)
        {
            Death(eDeathMethods.NoWater);
            return;
        }

        m_nLandingMultiplier = msc_HeroMultiplier;
        m_ReleaseWaterPFX?.Emitting = false;
        Main.PrototypeGameManager.SetState(RunState.FIRE_CHALLENGE_COMPLETE);
        Main.ResultsScreen.ShowFeedback("<color=green>Perfect!");
        Level.PlayChallengeLevelConfetti();
    }

    private void ResetWater(float fraction)
    {
        m_FireTrigger = null;
        // The fraction runs from 0 to 1 and is turned into seconds of scooping here.
        m_fCurrentWater = fraction * m_fMaxWater;
        m_fTimeSinceWaterCollected = 0f;
        Main.HUD.SetWater(fraction);
        StopWaterEffects();
    }

    private void StopWaterEffects()
    {
        m_ReleaseWaterPFX?.Emitting = false;
        m_CollectWaterPFX?.Emitting = false;
    }
}

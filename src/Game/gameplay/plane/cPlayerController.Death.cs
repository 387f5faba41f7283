/*
 * Ends a flight and starts it again. Death latches m_bDead, wrecks the plane unless only the fire
 * was missed, settles the cause and hands the run to the DEAD state. Respawn clears the flags,
 * places an intact plane and fills the tank. Wreck swaps the visible plane for its pieces, and
 * ClearWreck swaps it back.
 */
using static GameEnums;
using static iOSHapticFeedback;

public partial class cPlayerController
{
    public enum eDeathMethods
    {
        /// <summary>
        /// Given out both by name and by number, so renaming or reordering these changes what
        /// callers receive.
        /// </summary>
        None, Sea, Hazard, Runway, FailedTakeoff, FailedLanding, UnderFuel, OverFuel, TooLow, TooHigh, NoWater,
    }

    private const float msc_WreckForce = 500f;
    private const float msc_EmergencyRespawnLift = 40f;

    /// <summary>The visible plane.</summary>
    public SceneObject m_ConstructedPlaneHolder = null!;
    public Template m_DeconstructedPlanePrefab = null!;
    public SceneObject? m_DeconstructedPlaneHolder;
    public SceneObject m_Explosion = null!;
    [Limit(eQuantity.Finite)] public float m_fDeathShake = 2f;
    [Limit(eQuantity.Finite)] public float m_fDeathShakeDuration = 0.75f;

    public bool IsDead() => m_bDead;

    public string GetDeathMethod() => m_DeathMethod.ToString();

    public int GetDeathMethodValue() => (int)m_DeathMethod;

    public void Death(eDeathMethods method)
    {
        // The first cause stands; further contacts cannot replace it or wreck the plane twice.
        if (m_bDead)
            return;
        m_bDead = true;
        m_bPowerOn = false;

        // Missing the fire ends the run but does the plane no harm.
        if (method is not (eDeathMethods.TooHigh or eDeathMethods.NoWater))
            Wreck();
        m_PassengerAttach?.Collapse();
        Vibrate(iOSFeedbackType.Failure);
        Main.CameraManager.SetShake(m_fDeathShake, m_fDeathShakeDuration);
        StopWaterEffects();

        // The order matters. Fuel causes are kept even before takeoff; otherwise the phase of
        // flight outranks what was hit, so sea met after touchdown is a FailedLanding.
        m_DeathMethod = method switch
        {
            eDeathMethods.UnderFuel or eDeathMethods.OverFuel => method,
            _ when !m_bTakenOff => eDeathMethods.FailedTakeoff,
            _ when m_bTouchdown => eDeathMethods.FailedLanding,
            eDeathMethods.Sea or eDeathMethods.Hazard when m_bAutoPilot => eDeathMethods.TooLow,
            _ => method,
        };
        // Comes last, so that whatever reacts to the state finds the final cause.
        Main.PrototypeGameManager.SetState(cPrototypeGameManager.eState.DEAD);
    }

    /// <summary>Puts the plane back in the air with a full tank, gliding until the next press.</summary>
    public void Respawn()
    {
        m_bDead = m_bPowerOn = m_bTouchdown = m_bOnGround = m_bOnRunway = m_bInProximity = m_bRefuelling = false;
        // The plane starts in the air, and without this MeetRunway would ignore the next runway.
        m_bTakenOff = true;
        // TouchDown may have made the plane a child of a moving island.
        Unparent();

        var displacement = PlaceIntact(GetRespawnPoint(), new Vector3(0f, 0f, m_fForwardSpeed));
        EnableContrails(true);
        m_fFuel = m_fMaxFuel;
        ShowFuel(force: true);
        Main.CameraManager.Respawn(displacement);
        if (HasRiders)
            m_PassengerAttach.Revive();

        if (IsPlaying(eChallenges.FIRE))
        {
            ResetWater(1f);
            m_fAutoPilotDeathTimer = 0f;
            m_bAutoPilot = false;
            Main.HUD.ShowMessageText(true, ScriptLocalization.QV_HUD.FireTip02);
        }
    }

    private Vector3 GetRespawnPoint()
    {
        if (IsPlaying(eChallenges.EMERGENCY_LANDING))
            return Object.Position + Vector3.UnitY * msc_EmergencyRespawnLift;

        // Checkpoints are authored for a straight world; off the curve the plane would be dragged through the scenery.
        var checkpoint = Level.GetRespawnPosition(Object.Position);
        // Where the level does not curve the amplitude is zero, and this adds nothing.
        return checkpoint + Vector3.UnitX * Main.LevelManager.GetWorldCurvePositionX(checkpoint.Z);
    }

    private void Wreck()
    {
        m_Rigidbody.Velocity = m_Velocity = Vector3.Zero;
        m_Rigidbody.IsKinematic = true;

        var plane = m_ConstructedPlaneHolder;
        plane.Active = false;
        // Same pose and same parent, so the pieces start where the plane was and stay with a
        // moving island.
        m_DeconstructedPlaneHolder = m_DeconstructedPlanePrefab.Instantiate(plane.Position, plane.Rotation, plane.Parent);
        foreach (var piece in m_DeconstructedPlaneHolder.GetAllInChildren<Body>())
        {
            var scatter = Rng.UnitVector;
            // Only the sideways parts vary; the upward part is 500 for each piece.
            piece.AddForce(new Vector3(scatter.X, 1f, scatter.Z) * msc_WreckForce);
        }

        m_Explosion.Active = true;
        EnableContrails(false);
        EnableSpeedContrails(false);
        EnableGlidePFX(false);
        EnableBrakingFX(false);
    }

    private void ClearWreck()
    {
        m_Explosion.Active = false;
        // There are no pieces when the plane died without being wrecked.
        m_DeconstructedPlaneHolder?.Destroy();
        m_DeconstructedPlaneHolder = null;
        m_ConstructedPlaneHolder.Active = true;
    }
}

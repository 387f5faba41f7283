/*
 * Runs one placed island of a level: its start position, its drift, and the resets of what it
 * carries. Waking records the start position and decides whether the fire line is on; physics
 * steps then move a drifting island, and Restart puts it back. The level build calls
 * SpawnPerfectLandingZone after instantiating the final runway, so the zone is optional here, like
 * the other carried parts.
 */
using RunState = cPrototypeGameManager.eState;

/// <summary>An island of a level, with whatever it carries: a spawn point, a scoring stretch, a fire line.</summary>
public class cIsland : Component
{
    public static readonly Vector3 DefaultSpawnPosition = new(0f, 0.5f, 0f);

    public cLevelManager.eIslandType m_IslandType;

    /// <summary>The ends of the stretch where the landing zone may lie, touchdown end first, under one parent.</summary>
    public SceneObject? m_LandingZoneBoundry01, m_LandingZoneBoundry02;
    public cPerfectLandingZone? m_PerfectLandingZone;
    public SceneObject? m_SpawnPosition;
    public bool m_bMovingIsland;

    /// <summary>Drift per second, in the island's own axes.</summary>
    public Vector3 m_Velocity;
    public cFireTrigger? m_FireTrigger;
    public SceneObject? m_ChallengeLevelConfetti;

    private Vector3 m_StartingPosition;

    public bool FinalRunway { get; set; }

    public Bounds GeneralBounds { get; set; }

    protected override void OnWake()
    {
        m_StartingPosition = Object.Position;
        Object.Interpolate = m_bMovingIsland;
        m_LandingZoneBoundry01?.Get<Renderer>()?.Enabled = false;
        m_LandingZoneBoundry02?.Get<Renderer>()?.Enabled = false;

        if (m_FireTrigger == null)
            return;
        m_FireTrigger.Object.Active = Main.LevelManager.IsPlaying(GameEnums.eChallenges.FIRE);
        if (m_FireTrigger.Object.Active)
            m_FireTrigger.Init();
    }

    protected override void OnPhysicsStep()
    {
        // The or-patterns all belong to the "is" test, so a still island is left alone in every
        // state.
        if (m_bMovingIsland
            && Main.PrototypeGameManager.m_CurrentState is RunState.GAMEPLAY or RunState.TOURISTS_EXITING or RunState.LEVEL_COMPLETE)
        {
            Object.Translate(m_Velocity * Time.FixedStep);
            // Passes the whole drift since waking, not this step's share: from z 100 to 103 the
            // offset is 3.
            m_PerfectLandingZone?.UpdateOffset(Object.Position.Z - m_StartingPosition.Z);
        }
    }

    public void Restart()
    {
        Object.Position = m_StartingPosition;
        m_FireTrigger?.Restart();
        m_ChallengeLevelConfetti?.Active = false;
        m_PerfectLandingZone?.Restart();
    }

    public void Despawn() => m_FireTrigger?.Despawn();

    public Vector3 GetSpawnPosition() => m_SpawnPosition?.Position ?? DefaultSpawnPosition;

    public void PlayChallengeLevelConfetti() => m_ChallengeLevelConfetti?.Active = true;

    public void SpawnPerfectLandingZone(Template zone, float overridePosition)
    {
        // Without both boundaries the island gets no zone, even when an override position is
        // given.
        if (m_LandingZoneBoundry01 is not { } near || m_LandingZoneBoundry02 is not { } far)
            return;
        // The zone goes under the boundaries' own parent, so their local z values suit its local
        // position.
        m_PerfectLandingZone = zone.Instantiate(near.Parent).Require<cPerfectLandingZone>();
        m_PerfectLandingZone.InitNewLandingZone(overridePosition, near.LocalPosition.Z, far.LocalPosition.Z);
    }
}

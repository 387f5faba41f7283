/*
 * Decides which plane template the coming run needs and restarts the plane. ActivatePlane compares
 * the equipped plane, challenge and bonus mode with those last loaded, and replaces the plane only
 * if one differs or none exists. Either way it then detaches the plane and calls its Restart.
 */
using static GameEnums;

/// <summary>Swaps the plane to suit the level, keeping the one in the scene when it is already the right one.</summary>
public class cPlayerManager : Component
{
    public readonly record struct sPlayerPlanes_Default(eShopItems PlaneType, Template Plane);

    public List<sPlayerPlanes_Default> m_PlayerPlanes_Default = [];
    public required Template m_PlayerPlane_LongHaul, m_PlayerPlane_Fire, m_PlayerPlane_City;
    public required Template m_PlayerPlane_AircraftCarrier, m_PlayerPlane_EmergencyLanding, m_PlayerPlane_Bonus;

    /// <summary>
    /// These three describe the plane last created and are changed together, just before
    /// LoadedTemplate reads them.
    /// </summary>
    private eShopItems m_LoadedDefaultPlane;
    private eChallenges m_LoadedChallengePlane;
    private bool m_bLoadedBonusPlane;

    /// <summary>
    /// A listed challenge wins, then bonus mode, then the shop plane. Find gives an entry with a
    /// null Plane when nothing matches, so the first shop plane stands in and the list must not be
    /// empty.
    /// </summary>
    private Template LoadedTemplate => m_LoadedChallengePlane switch
    {
        eChallenges.LONG_HAUL => m_PlayerPlane_LongHaul,
        eChallenges.FIRE => m_PlayerPlane_Fire,
        eChallenges.CITY => m_PlayerPlane_City,
        eChallenges.AIRCRAFT_CARRIER => m_PlayerPlane_AircraftCarrier,
        eChallenges.EMERGENCY_LANDING => m_PlayerPlane_EmergencyLanding,
        _ when m_bLoadedBonusPlane => m_PlayerPlane_Bonus,
        _ => m_PlayerPlanes_Default.Find(entry => entry.PlaneType == m_LoadedDefaultPlane).Plane ?? m_PlayerPlanes_Default[0].Plane,
    };

    protected override void OnWake() => Main.PlayerManager = this;

    public void ActivatePlane()
    {
        var levels = Main.LevelManager;
        bool bonus = Main.PrototypeGameManager.BonusMode;
        // Outside normal levels the equipped plane counts as NONE, so changing it there causes no
        // swap.
        var wanted = (
            levels.IsNormalLevel ? Main.SaveDataPlayer.GetEquippedPlane() : eShopItems.NONE,
            bonus ? eChallenges.NONE : levels.m_CurrentChallenge,
            bonus);
        if (Main.Player == null || wanted != (m_LoadedDefaultPlane, m_LoadedChallengePlane, m_bLoadedBonusPlane))
        {
            (m_LoadedDefaultPlane, m_LoadedChallengePlane, m_bLoadedBonusPlane) = wanted;

            // Destruction waits for the end of the frame, and the old plane must not take another step.
            Main.Player?.Object.Active = false;
            Main.Player?.Object.Destroy();
            LoadedTemplate.Instantiate(Object);
        }

        // Comes before Restart so that the plane is placed free of this object or a deck.
        Main.Player!.Unparent();
        Main.Player.Restart();
    }
}

using static GameEnums;

/// <summary>Swaps the plane to suit the level, keeping the one in the scene when it is already the right one.</summary>
public class cPlayerManager : Component
{
    public readonly record struct sPlayerPlanes_Default(eShopItems PlaneType, Template Plane);

    public List<sPlayerPlanes_Default> m_PlayerPlanes_Default = [];
    public required Template m_PlayerPlane_LongHaul, m_PlayerPlane_Fire, m_PlayerPlane_City;
    public required Template m_PlayerPlane_AircraftCarrier, m_PlayerPlane_EmergencyLanding, m_PlayerPlane_Bonus;

    private Template? m_LoadedPlane;

    protected override void OnWake() => Main.PlayerManager = this;

    public void ActivatePlane()
    {
        var plane = ChoosePlane();
        if (plane != m_LoadedPlane)
        {
            m_LoadedPlane = plane;

            // Destruction waits for the end of the frame, and the old plane must not take another step.
            Main.Player?.Object.Active = false;
            Main.Player?.Object.Destroy();
            plane.Instantiate(Object);
        }

        Main.Player!.Unparent();
        Main.Player.Restart();
    }

    private Template ChoosePlane()
    {
        if (Main.PrototypeGameManager.BonusMode)
            return m_PlayerPlane_Bonus;

        return Main.LevelManager.m_CurrentChallenge switch
        {
            eChallenges.LONG_HAUL => m_PlayerPlane_LongHaul,
            eChallenges.FIRE => m_PlayerPlane_Fire,
            eChallenges.CITY => m_PlayerPlane_City,
            eChallenges.AIRCRAFT_CARRIER => m_PlayerPlane_AircraftCarrier,
            eChallenges.EMERGENCY_LANDING => m_PlayerPlane_EmergencyLanding,
            _ => GetEquippedPlane(),
        };
    }

    private Template GetEquippedPlane()
    {
        var equipped = Main.SaveDataPlayer.GetEquippedPlane();
        return m_PlayerPlanes_Default.Find(entry => entry.PlaneType == equipped).Plane ?? m_PlayerPlanes_Default[0].Plane;
    }
}

/// <summary>An authored level, laid out for a straight world along +z. Shared, and never changed at run time.</summary>
public sealed class cLevelData
{
    public string Name = "";
    public float m_fFuel;
    public float m_fMaxFuel;

    /// <summary>Fuel needed to reach the next runway from each refuelling stop of a long haul.</summary>
    public List<float> m_FuelRequiredToNextRunway = [];
    public List<cLevel.sLevelIsland> m_LevelIslands = [];

    /// <summary>Where the landing zone lies along the final runway; 0 picks a random place.</summary>
    public float m_fOverrideLandingZoneLocalZPosition;
    public List<cLevel.sLevelSpline> m_LevelSplines = [];
    public float m_fStar01Percent = 0.25f;
    public float m_fStar02Percent = 0.5f;
    public float m_fStar03Percent = 0.75f;
    public List<cLevel.sLevelHoop> m_LevelHoops = [];
    public List<cLevel.sLevelAirgate> m_LevelAirgates = [];
    public List<Vector3> m_LevelCheckpoints = [];

    /// <summary>Seconds of scooping that fill the water tank in the fire challenge.</summary>
    public float m_fTimeRequiredForMaxWater;
}

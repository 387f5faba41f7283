using static cEmergencyLandingLevelData;
using static GameEnums;

// The emergency landing: a ring of motorway islands that rolls forward under the plane, and the cars on it.
public partial class cLevelInstance
{
    private const float msc_OncomingLaneX = -25.25f;
    private const float msc_OncomingLaneWidth = 3.25f;
    private static readonly float[] msc_LaneX = [-5f, -1.5f, 1.5f, 5f];

    public bool m_bEmergencyLanding;
    public cEmergencyLandingLevelData m_EmergencyLandingLevelData = null!;
    public eTrafficDifficulty m_EmergencyLandingCurrentTrafficDifficulty = eTrafficDifficulty.STANDSTILL;
    public int m_nEmergencyIslandsInView = 7;
    public int m_nEmergencyIslandLength = 120;
    public int m_nEmergencyIslandTrafficSpawnDistance = 360;

    /// <summary>Every live car, oldest first.</summary>
    public readonly Queue<cCar> m_Cars = [];

    // Per lane, the z of its next car and of its last one. Both drift with the traffic.
    private readonly float[] m_fEmergencyLandingLaneUnits = new float[msc_LaneX.Length];
    private readonly float[] m_fEmergencyLandingLastLaneSpawnPos = new float[msc_LaneX.Length];
    private int m_nEmergencyLandingCurrentDifficultyIndex;
    private int m_nEmergencyLandingNextDifficultyDistance;
    private float m_fCarSpeed;
    private float m_fOppositeSideSpawnTimer;

    private float RearmostLaneUnits
    {
        get
        {
            float rearmost = float.MaxValue;
            foreach (float units in m_fEmergencyLandingLaneUnits)
                rearmost = MathF.Min(rearmost, units);
            return rearmost;
        }
    }

    public void EmergencyLandingUpdate()
    {
        float planeZ = Main.Player.Object.Position.Z;
        float horizon = planeZ + m_nEmergencyIslandTrafficSpawnDistance;
        RollIslandRing(planeZ);
        SkipRoadBehind(planeZ - m_nEmergencyIslandLength);
        FillLanes(horizon);

        if ((m_fOppositeSideSpawnTimer -= Time.Delta) <= 0f)
        {
            SpawnCar(msc_OncomingLaneX - msc_OncomingLaneWidth * Rng.Range(0, 4), horizon, heading: 180f);
            m_fOppositeSideSpawnTimer = Rng.Range(1, 3);
        }

        for (int lane = 0; lane < msc_LaneX.Length; lane++)
        {
            m_fEmergencyLandingLaneUnits[lane] += Time.Delta * m_fCarSpeed;
            m_fEmergencyLandingLastLaneSpawnPos[lane] += Time.Delta * m_fCarSpeed;
        }

        // Every car left behind goes back, however many a fast plane passed in one frame.
        while (m_Cars.TryPeek(out var oldest) && oldest.Object.Position.Z < planeZ - m_nEmergencyIslandLength)
            Main.Pooling.Push(m_Cars.Dequeue());
    }

    public float GetNextLaneDistance()
    {
        var config = Main.Config;
        var gap = m_EmergencyLandingCurrentTrafficDifficulty switch
        {
            eTrafficDifficulty.LIGHT => config.m_LightTraffic,
            eTrafficDifficulty.INTERMEDIATE => config.m_IntermediateTraffic,
            eTrafficDifficulty.HEAVY => config.m_HeavyTraffic,
            eTrafficDifficulty.STANDSTILL => config.m_StandstillTraffic,
            _ => default,
        };
        return Rng.Range(gap.X, gap.Y);
    }

    public static eObjectType GetCarType() => (eObjectType)Rng.Range((int)eObjectType.CAR_01, (int)eObjectType.CAR_07 + 1);

    /// <summary>The cars behind the plane stop.</summary>
    public void OnEmergencyLanded()
    {
        foreach (var car in m_Cars)
        {
            if (car.Object.Position.Z < Main.Player.Object.Position.Z)
                car.Skid();
        }
    }

    private void SetUpTraffic()
    {
        var plans = Levels.m_EmergencyLandingLevelData;
        m_bEmergencyLanding = true;
        m_EmergencyLandingLevelData = plans[Main.SaveDataPlayer.EmergencyLandingDataIndex % plans.Count];
        m_fCarSpeed = Main.Config.m_fEmergencyLandingCarSpeed;
        RestartTraffic();
    }

    private void RestartTraffic()
    {
        m_nEmergencyLandingNextDifficultyDistance = 0;
        StartTrafficStep(0);
        Array.Clear(m_fEmergencyLandingLaneUnits);
        ClearRoad();
    }

    private void ClearRoad()
    {
        while (m_Cars.TryDequeue(out var car))
            Main.Pooling.Push(car);
    }

    private void RollIslandRing(float planeZ)
    {
        int count = m_Islands.Count;
        float threshold = planeZ - m_nEmergencyIslandLength * (1 + Math.Max(0, count - m_nEmergencyIslandsInView));
        for (int i = 0; i < count; i++)
        {
            SceneObject island = m_Islands[i].Object, before = m_Islands[(i + count - 1) % count].Object;
            if (island.Position.Z < threshold)
                island.Position = island.Position with { Z = before.Position.Z + m_nEmergencyIslandLength };
        }
    }

    /// <summary>
    /// A plane that gains more than the road in view in one frame has left its lanes' next cars behind it; they start again
    /// where the road is returned, rather than filling all the road it flew over with cars that go straight back.
    /// </summary>
    private void SkipRoadBehind(float rear)
    {
        for (int lane = 0; lane < msc_LaneX.Length; lane++)
        {
            if (m_fEmergencyLandingLaneUnits[lane] < rear)
                m_fEmergencyLandingLaneUnits[lane] = m_fEmergencyLandingLastLaneSpawnPos[lane] = rear;
        }
    }

    private void FillLanes(float horizon)
    {
        while (RearmostLaneUnits <= horizon)
        {
            if (RearmostLaneUnits >= m_nEmergencyLandingNextDifficultyDistance)
                AdvanceTrafficPlan();

            for (int lane = 0; lane < msc_LaneX.Length; lane++)
            {
                ref float units = ref m_fEmergencyLandingLaneUnits[lane];
                if (units > horizon)
                    continue;
                SpawnCar(msc_LaneX[lane], units, heading: 0f);
                m_fEmergencyLandingLastLaneSpawnPos[lane] = units;
                units += GetNextLaneDistance();
            }
        }
    }

    /// <summary>The plan ends by alternating its last two steps; behind the title it never gets past the first two.</summary>
    private void AdvanceTrafficPlan()
    {
        bool inPlay = Main.PrototypeGameManager.m_CurrentState == cPrototypeGameManager.eState.GAMEPLAY;
        int steps = inPlay ? m_EmergencyLandingLevelData.m_TrafficDifficultyLevels.Count : 2;
        int index = m_nEmergencyLandingCurrentDifficultyIndex;

        // Play can end beyond the second step, so the turn cannot wait for the index to equal the count.
        StartTrafficStep(index + 1 >= steps ? index - 1 : index + 1);
        for (int lane = 0; lane < msc_LaneX.Length; lane++)
            m_fEmergencyLandingLaneUnits[lane] = m_fEmergencyLandingLastLaneSpawnPos[lane] + GetNextLaneDistance();
    }

    private void StartTrafficStep(int index)
    {
        var step = m_EmergencyLandingLevelData.m_TrafficDifficultyLevels[index];
        m_nEmergencyLandingCurrentDifficultyIndex = index;
        m_EmergencyLandingCurrentTrafficDifficulty = step.Difficulty;
        m_nEmergencyLandingNextDifficultyDistance += step.Length;
    }

    private void SpawnCar(float x, float z, float heading)
    {
        var car = (cCar)Main.Pooling.Pop(GetCarType());
        car.Object.Position = new Vector3(x, 0f, z);
        car.Object.Euler = new Vector3(0f, heading, 0f);
        m_Cars.Enqueue(car);
    }
}

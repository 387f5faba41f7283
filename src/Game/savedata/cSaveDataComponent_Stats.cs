/// <summary>Owns the statistics record, which counts events over this run, this session and all time.</summary>
public sealed class cSaveDataComponent_Stats : cSaveDataComponent<cSaveDataComponent_Stats.cSaveDataStats>
{
    public enum eStats
    {
        COMPLETED_RUNS,
        SESSION_COUNT,
        STAT_COUNT,
    }

    public enum eStatType
    {
        ALL_TIME,
        THIS_SESSION,
        THIS_RUN,
        COUNT,
    }

    public override void AfterLoad()
    {
        cSaveDataStats stats = GetSaveData();
        stats.FixSaveData();
        stats.ResetThisSessionStats();
        stats.ResetThisRunStats();
    }

    public override void BeforeDelete() => GetSaveData().ResetToDefault();

    protected override void OnWake()
    {
        Main.SaveDataComponentStats = this;
        SaveData = new cSaveDataStats();
    }

    [Serializable]
    public sealed class cSaveDataStats : cSaveData
    {
        public const int m_iNumStats = 50;

        // The names and the order of these fields are the file format. The run and session values are cleared after every
        // load, so nothing reads them as loaded; of the all-time values play reads the defined ones, and carries the rest.
        [Carried] public float[] m_fThisRunStats = new float[m_iNumStats];
        [Carried] public float[] m_fThisSessionStats = new float[m_iNumStats];
        [Limit(eQuantity.Count, Clamped = true, FirstEntries = (int)eStats.STAT_COUNT)] public float[] m_SaveStats = new float[m_iNumStats];

        public int GetStatAsInt(eStats stat, eStatType scope) => (int)GetStatAsFloat(stat, scope);

        public float GetStatAsFloat(eStats stat, eStatType scope)
        {
            if (ValuesOf(scope) is { } values)
                return values[(int)stat];
            Log.Error($"Trying to access an undefined stat: {stat:D}");
            return 0f;
        }

        /// <summary>Sets the run and session values, and with <paramref name="overwrite"/> the all-time value too.</summary>
        public void SetStat(eStats stat, float value, bool overwrite)
        {
            if (!CanWrite(stat))
                return;
            m_fThisRunStats[(int)stat] = m_fThisSessionStats[(int)stat] = value;
            if (overwrite)
                m_SaveStats[(int)stat] = Kept(value);
        }

        public void SetStat(eStats stat, int value, eStatType scope)
        {
            if (CanWrite(stat) && ValuesOf(scope) is { } values)
                values[(int)stat] = scope == eStatType.ALL_TIME ? Kept(value) : value;
        }

        /// <summary>Adds to the run and session values, and with <paramref name="overwrite"/> to the all-time value too.</summary>
        public void IncreaseStat(eStats stat, float amount, bool overwrite)
        {
            if (!CanWrite(stat))
                return;
            m_fThisRunStats[(int)stat] += amount;
            m_fThisSessionStats[(int)stat] += amount;
            if (overwrite)
                m_SaveStats[(int)stat] = Kept(m_SaveStats[(int)stat] + amount);
        }

        /// <summary>An all-time value as its limit holds it, so that play stops where the next load would clamp it.</summary>
        private static float Kept(float value) => Limits.Of(eQuantity.Count).Clamp(value);

        public void ResetThisRunStats() => Array.Clear(m_fThisRunStats);

        public void ResetThisSessionStats() => Array.Clear(m_fThisSessionStats);

        public void ResetToDefault()
        {
            ResetThisRunStats();
            ResetThisSessionStats();
            Array.Clear(m_SaveStats);
        }

        public void FixSaveData()
        {
            m_fThisRunStats = Padded(m_fThisRunStats, m_iNumStats);
            m_fThisSessionStats = Padded(m_fThisSessionStats, m_iNumStats);
            m_SaveStats = Padded(m_SaveStats, m_iNumStats);
        }

        public void OnApplicationPause(bool paused)
        {
            if (!paused)
                ResetThisSessionStats();
        }

        public void CheckAchievements() => Main.SaveDataComponentAchievements?.ResubmitCompletedAchievements();

        private static bool CanWrite(eStats stat)
        {
            if (stat < eStats.STAT_COUNT)
                return true;
            Log.Error("Trying to access an out of bounds stat");
            return false;
        }

        private float[]? ValuesOf(eStatType scope) => scope switch
        {
            eStatType.ALL_TIME => m_SaveStats,
            eStatType.THIS_SESSION => m_fThisSessionStats,
            eStatType.THIS_RUN => m_fThisRunStats,
            _ => null,
        };
    }
}

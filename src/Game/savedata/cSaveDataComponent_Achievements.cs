namespace Pellora.SaveData;

/// <summary>Owns the achievements record. The game reports progress to no service, so submitting only collects it.</summary>
public sealed class cSaveDataComponent_Achievements : cSaveDataComponent<cSaveDataComponent_Achievements.cSaveDataAchievements>
{
    private readonly bool[] m_bAchievementChanged = new bool[cAchievements.NumAchievements];

    private float[] Progress => GetSaveData().m_AchievementProgressData;

    public void Load() => SaveData ??= new cSaveDataAchievements();

    /// <summary>Takes the progress as a fraction, and returns whether it changed.</summary>
    public bool SetAchievementProgress(int achievement, float progress, bool submit)
    {
        float percent = Math.Clamp(progress * 100f, 0f, 100f);
        bool changed = Progress[achievement] != percent;
        if (changed)
        {
            m_bAchievementChanged[achievement] = true;
            Progress[achievement] = percent;
        }
        if (submit)
            SubmitAchievements();
        return changed;
    }

    /// <summary>The percentages, by name, that changed since the last call.</summary>
    public Dictionary<string, float> SubmitAchievements()
    {
        Dictionary<string, float> changed = Collect(index => m_bAchievementChanged[index]);
        Array.Clear(m_bAchievementChanged);
        return changed;
    }

    public Dictionary<string, float> ResubmitCompletedAchievements() => Collect(index => Progress[index] >= 1f);

    public override void AfterLoad() => GetSaveData().FixSaveData();

    protected override void OnWake()
    {
        Main.SaveDataComponentAchievements = this;
        Load();
    }

    private Dictionary<string, float> Collect(Func<int, bool> wanted) =>
        Enumerable.Range(0, cAchievements.NumAchievements).Where(wanted)
            .ToDictionary(cAchievements.GetName, index => Progress[index]);

    public static class cAchievements
    {
        public enum eAchievements
        {
            ACHIEVEMENT_1,
            ACHIEVEMENT_2,
            ACHIEVEMENT_3,
            ACHIEVEMENT_COUNT,
        }

        public static int NumAchievements => (int)eAchievements.ACHIEVEMENT_COUNT;

        public static string GetName(int index) => ((eAchievements)index).ToString();
    }

    [Serializable]
    public sealed class cSaveDataAchievements : cSaveData
    {
        private const int Capacity = 128;

        /// <summary>Percent, by achievement; those past the defined ones are carried along. The field's name is the file format.</summary>
        [Limit(eQuantity.Percent, Clamped = true, FirstEntries = (int)cAchievements.eAchievements.ACHIEVEMENT_COUNT)]
        public float[] m_AchievementProgressData = new float[Capacity];

        public void FixSaveData() => m_AchievementProgressData = Padded(m_AchievementProgressData, Capacity);
    }
}

/// <summary>
/// Saves the game on quit. Once <see cref="StartGame"/> has woken it up, it also tells its components how long the player was
/// away, ticks them, and saves when asked to or paused.
/// </summary>
public sealed class cTimeManager : Component
{
    public float m_TimeMultiplier = 1f;

    private readonly List<IResumeComponent> m_ResumeComponents = [];
    private readonly List<IUpdateComponent> m_UpdateComponents = [];
    private readonly List<ISaveComponent> m_SaveComponents = [];
    private bool m_SaveDirty;

    public interface IResumeComponent
    {
        void ResumeGame(double secondsAway);
    }

    public interface IUpdateComponent
    {
        void UpdateGame(float deltaTime);
    }

    public interface ISaveComponent
    {
        void SaveGame();
    }

    public void StartGame()
    {
        Enabled = true;
        Resume();
    }

    public void RegisterResumeComponent(IResumeComponent component) => m_ResumeComponents.Add(component);

    public void RegisterUpdateComponent(IUpdateComponent component) => m_UpdateComponents.Add(component);

    public void RegisterSaveComponent(ISaveComponent component) => m_SaveComponents.Add(component);

    public void MarkSaveDirty() => m_SaveDirty = true;

    protected override void OnWake()
    {
        Main.SaveDataPlayer.CreateFirstSessionTimeStamp();
        Main.TimeManager = this;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        foreach (IUpdateComponent component in m_UpdateComponents)
            component.UpdateGame(Time.Delta * m_TimeMultiplier);

        if (m_SaveDirty)
        {
            m_SaveDirty = false;
            Save();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!Enabled)
            return;
        if (paused)
            Save();
        else
            Resume();
    }

    protected override void OnQuit() => Save();

    private void Resume()
    {
        double secondsAway = 0;
        if (TimeStamps.TryParse(Main.SaveDataPlayer.GetTimeStamp(), out DateTime left))
            secondsAway = (Time.LocalNow - left).TotalSeconds;
        else
            Main.SaveDataPlayer.CreateTimeStamp();

        foreach (IResumeComponent component in m_ResumeComponents)
            component.ResumeGame(secondsAway);
    }

    private void Save()
    {
        foreach (ISaveComponent component in m_SaveComponents)
            component.SaveGame();
        Main.SaveDataPlayer.CreateTimeStamp();
        Main.SaveDataManager.TrySaveGame();
    }
}

/// <summary>Loads the main scene behind a progress bar, hands over to it and unloads its own.</summary>
public class cLoadingScreen : Component
{
    public enum eState { INIT, SHADERS, WAIT_FOR_LOAD, DELAY, MAIN_SCENE, DONE }

    private const string msc_SessionCountKey = "LS_SESSION_COUNT";
    private const float msc_fMinimumFill = 0.05f;

    public required Picture m_LoadingBar;
    public int m_DelayEndFrames = 2;
    public float m_DelayLoadingTime = 0.2f;

    private float m_fTimer;
    private float m_fTimeoutTimer;
    private float m_fTimeoutTimeEnd = 10;
    private int m_DelayFrames;
    private eState m_State;
    private SceneLoad m_LoadingProgress = null!;
    [Limit(eQuantity.Tally)] private int m_nSessions;

    protected override void OnStart()
    {
        // Keeps the count from before this launch while the raised one is saved, so 0 marks the
        // first session when the load time is logged.
        m_nSessions = Device.Current.Preferences.GetInt(msc_SessionCountKey, 0);
        Device.Current.Preferences.SetInt(msc_SessionCountKey, Limits.Add(eQuantity.Tally, m_nSessions, 1));
        m_LoadingBar.Fill = 0;
        m_fTimeoutTimeEnd = Main.QualityManager.GetQualityDefaultTimer(Main.QualityManager.m_CurrentQuality);
    }

    protected override void OnUpdate()
    {
        m_fTimeoutTimer += Time.UnscaledDelta;
        // At most one step is taken per update. When a guard fails, the last arm keeps the state,
        // so DELAY with m_DelayEndFrames at 2 stays for one update and unloads on the second.
        m_State = m_State switch
        {
            eState.INIT => WaitThenLoad(),
            eState.SHADERS when m_LoadingProgress.Progress > 0.5f => WarmUpShaders(),
            eState.WAIT_FOR_LOAD => ActivateWhenLoaded(),
            eState.DELAY when ++m_DelayFrames >= m_DelayEndFrames => UnloadOwnScene(),
            eState.MAIN_SCENE when m_LoadingProgress.IsDone => eState.DONE,
            _ => m_State,
        };

        // The bar shows time against what a device of this quality usually needs, not the load's own progress.
        m_LoadingBar.Fill = Maths.Clamp(m_fTimeoutTimer / m_fTimeoutTimeEnd, msc_fMinimumFill, 1);
    }

    private eState WaitThenLoad()
    {
        m_fTimer = MathF.Min(m_fTimer + Time.Delta, m_DelayLoadingTime);
        // Both timers are capped while waiting, so a long first frame cannot push the bar ahead:
        // after 1.5 seconds they still read 0.2.
        m_fTimeoutTimer = MathF.Min(m_fTimeoutTimer, m_DelayLoadingTime);
        if (m_fTimer < m_DelayLoadingTime)
            return eState.INIT;

        m_LoadingProgress = World.LoadScene("Main");
        // Holds the loaded scene back until ActivateWhenLoaded lets it in, after the shader and
        // font step.
        m_LoadingProgress.AllowActivation = false;
        PlatformUtils.PlayerActivity.RemoveSplash();
        return eState.SHADERS;
    }

    private static eState WarmUpShaders()
    {
        Shader.WarmUpRequested = true;
        Fonts.Prepare(Localisation.Characters);
        return eState.WAIT_FOR_LOAD;
    }

    private eState ActivateWhenLoaded()
    {
        // Activation is only allowed here; IsDone may turn true in a later update, so this method
        // runs again until it does.
        if (m_LoadingProgress.Progress == SceneLoad.Ready)
            m_LoadingProgress.AllowActivation = true;
        if (!m_LoadingProgress.IsDone)
            return eState.WAIT_FOR_LOAD;

        Main.AnalyticsManager?.LogAppLoadTime(m_nSessions == 0);
        // The main scene must be the active one before UnloadOwnScene removes the scene this
        // component lives in.
        World.SetActiveScene(m_LoadingProgress.Scene);
        return eState.DELAY;
    }

    private eState UnloadOwnScene()
    {
        World.UnloadScene(Object.Scene!);
        return eState.MAIN_SCENE;
    }
}

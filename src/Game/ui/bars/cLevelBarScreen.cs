/// <summary>
/// The page of the level bar and of the developer's environment read-out. The game's managers call it from their own start, so
/// it is found from its own wake, not from its page's.
/// </summary>
public class cLevelBarScreen : Component
{
    public cLevelBar m_LevelBar = null!;
    public cEnvironmentModeDisplay m_EnvironmentModeDisplay = null!;

    protected override void OnWake() => Main.LevelBar = this;

    public void TitleScreen() => m_LevelBar.TitleScreen();

    public void LevelStart() => m_LevelBar.LevelStart();

    public void LevelComplete() => m_LevelBar.LevelComplete();

    public void ShowEnvironmentModeDisplay(bool show) => m_EnvironmentModeDisplay.Object.Active = show;

    public void UpdateEnvironmentModeSelector(int mode, bool moreAvailable) =>
        m_EnvironmentModeDisplay.UpdateModeSelector(mode, moreAvailable);

    public void UpdateOcclusionSelector(bool islandOcclusion) => m_EnvironmentModeDisplay.UpdateOcclusionSelector(islandOcclusion);
}

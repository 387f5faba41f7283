/// <summary>The page of the level bar and of the developer's environment read-out.</summary>
public class cLevelBarScreen : Component, IAwake
{
    public cLevelBar m_LevelBar = null!;
    public cEnvironmentModeDisplay m_EnvironmentModeDisplay = null!;

    public void OnAwake() => Main.LevelBar = this;

    public void TitleScreen() => m_LevelBar.TitleScreen();

    public void LevelStart() => m_LevelBar.LevelStart();

    public void LevelComplete() => m_LevelBar.LevelComplete();

    public void ShowEnvironmentModeDisplay(bool show) => m_EnvironmentModeDisplay.Object.Active = show;

    public void UpdateEnvironmentModeSelector(int mode, bool moreAvailable) =>
        m_EnvironmentModeDisplay.UpdateModeSelector(mode, moreAvailable);

    public void UpdateOcclusionSelector(bool islandOcclusion) => m_EnvironmentModeDisplay.UpdateOcclusionSelector(islandOcclusion);
}

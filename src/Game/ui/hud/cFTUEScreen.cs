/// <summary>Holds the two hints for a first-time player.</summary>
public class cFTUEScreen : Component
{
    public SceneObject? m_TapToStart;
    public SceneObject? m_TapToRetry;

    protected override void OnWake() => Main.FTUEScreen = this;

    public void SetTapToStartActive(bool active) => m_TapToStart?.Active = active;

    public void SetTapToRetryActive(bool active) => m_TapToRetry?.Active = active;
}

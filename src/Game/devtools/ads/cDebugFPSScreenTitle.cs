/// <summary>The heading of a developer panel: the first text among its children.</summary>
public sealed class cDebugFPSScreenTitle : Component
{
    public Label? m_Text;

    public void SetText(string text) => m_Text?.Text = text;

    protected override void OnWake() => m_Text = Object.GetInChildren<Label>(includeInactive: true);
}

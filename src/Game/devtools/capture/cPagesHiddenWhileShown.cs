/// <summary>Hides the listed pages that are open while its own page shows, and opens them again when it has gone.</summary>
public sealed class cPagesHiddenWhileShown : Component
{
    public ePage[] m_Pages = [];

    private readonly List<ePage> m_Hidden = [];

    protected override void OnEnable()
    {
        foreach (ePage page in m_Pages)
        {
            if (!Main.UIManager.IsPageActive(page, bSilentError: true))
                continue;
            Main.UIManager.HidePage(page);
            m_Hidden.Add(page);
        }
    }

    protected override void OnDisable()
    {
        if (!Main.UIManager.Exists())
            return;
        foreach (ePage page in m_Hidden)
            Main.UIManager.ShowPage(page);
        m_Hidden.Clear();
    }
}

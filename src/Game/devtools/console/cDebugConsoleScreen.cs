/// <summary>The log console's page: the shown messages and the categories, each a virtual list, or the notice that it is off.</summary>
public class cDebugConsoleScreen : Component
{
    public cScrollFixedNodePooler m_ConsolePooler = null!;
    public cScrollFixedNodePooler m_CategoryPooler = null!;
    public SceneObject m_DisabledMessage = null!;

    private static cDebugConsoleManager Console => Main.DebugConsole;

    public void UpdateCounts()
    {
        // The lists get only their totals here. Each row fetches its own content from the console
        // by index in Setup.
        m_CategoryPooler.SetNodeMaxTotal(Console.GetCategoryCount());
        m_ConsolePooler.SetNodeMaxTotal(Console.GetDisplayCount());
    }

    /// <summary>
    /// The argument counts stored messages, hidden ones included, so it is not used. The list event
    /// that follows each message runs UpdateCounts again with the rebuilt display list.
    /// </summary>
    public void OnMessageAdded(int iMessageCount) => UpdateCounts();

    public void SkipToTop() => m_ConsolePooler.ScrollToIndex(0, true);

    public void SkipToBottom() => m_ConsolePooler.ScrollToIndex(m_ConsolePooler.m_iNodeMaxTotal, true);

    public void ToggleAll(bool bEnable)
    {
        if (!Console.m_bDisabled)
            Console.ToggleAllCategories(bEnable);
    }

    public void ClearAll()
    {
        // Clearing rebuilds the display list, and its event brings the counts here up to date.
        if (!Console.m_bDisabled)
            Console.ClearAll();
    }

    protected override void OnEnable()
    {
        m_DisabledMessage.Active = Console.m_bDisabled;
        // A console that is off raises no events for messages, so both lists are emptied and
        // nothing is subscribed.
        if (Console.m_bDisabled)
        {
            m_CategoryPooler.SetNodeMaxTotal(0);
            m_ConsolePooler.SetNodeMaxTotal(0);
            return;
        }
        // Catches up with what was logged while the page was closed, as the events are only
        // followed while it is enabled.
        UpdateCounts();
        Console.m_Event_OnMessageAdded += OnMessageAdded;
        Console.m_Event_DisplayListChanged += UpdateCounts;
    }

    protected override void OnDisable()
    {
        // Also runs when nothing was subscribed, where removing the handlers has no effect.
        Console.m_Event_OnMessageAdded -= OnMessageAdded;
        Console.m_Event_DisplayListChanged -= UpdateCounts;
    }
}

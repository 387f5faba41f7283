/// <summary>The user-history page: the shown lines and the categories, each a virtual list.</summary>
public class cUserHistoryScreen : Component
{
    public cScrollFixedNodePooler m_HistoryPooler = null!;
    public cScrollFixedNodePooler m_CategoryPooler = null!;

    private static cUserHistoryManager History => Main.UserHistoryManager;

    /// <summary>
    /// Reads both totals afresh from the manager, so it can run at any time and any number of
    /// times; it is the handler of both events as well as the refresh on enabling.
    /// </summary>
    public void UpdateHistoryCount()
    {
        m_HistoryPooler.SetNodeMaxTotal(History.GetHistoryCount());
        m_CategoryPooler.SetNodeMaxTotal(History.GetCategoryCount());
    }

    public void ToggleAllOn() => History.SetAllCategoriedEnabled(true);

    public void ToggleAllOff() => History.SetAllCategoriedEnabled(false);

    /// <summary>
    /// The flag is flipped before the rebuild, so the rebuild runs with the new value in place.
    /// </summary>
    public void ToggleTimeStamps()
    {
        History.m_bShowTimeStamps = !History.m_bShowTimeStamps;
        History.RebuildDisplayList();
    }

    // The screen stays subscribed for as long as it lives.
    protected override void OnStart()
    {
        History.m_Event_OnMessageAdded += UpdateHistoryCount;
        History.m_Event_OnDisplayListRebuilt += UpdateHistoryCount;
    }

    protected override void OnEnable() => UpdateHistoryCount();

    /// <summary>
    /// Takes off the same two handlers that OnStart added, since a handler left on the manager
    /// would still be called for a destroyed screen.
    /// </summary>
    protected override void OnDestroy()
    {
        History.m_Event_OnMessageAdded -= UpdateHistoryCount;
        History.m_Event_OnDisplayListRebuilt -= UpdateHistoryCount;
    }
}

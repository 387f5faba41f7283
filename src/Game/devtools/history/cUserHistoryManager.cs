/// <summary>
/// The player's past actions by category, each category with its own switch, for the history viewer. Nothing records an action,
/// so the history stays empty; its lines would read "time:  > action", or "category: action" without time stamps.
/// </summary>
public class cUserHistoryManager : Component
{
    public record struct ColorLookups(string m_sCategoryName, Colour m_Color);

    public sealed class cHistoryEntry
    {
        public string m_sTimeStamp = "", m_sCategory = "", m_sContents = "";
        /// <summary>
        /// A position in m_Categories, not a key of its own.
        /// </summary>
        public int m_iCategoryID;
    }

    public sealed class cDebugActionSaveData
    {
        public List<cHistoryEntry> list = [];
    }

    public sealed class cCategories
    {
        public string m_sCategoryName = "";
        public bool m_bEnabled = true;
        public Colour m_CategoryColor = msc_DefaultColour;
    }

    private static readonly Colour msc_DefaultColour = new(0.5f, 0.5f, 0.5f, 1);

    public event Action m_Event_OnMessageAdded = delegate { };
    public event Action m_Event_OnDisplayListRebuilt = delegate { };

    public ColorLookups[] m_ColourLookups = [];
    public bool m_bShowTimeStamps = true;
    public cDebugActionSaveData? m_Data;
    /// <summary>
    /// A category's id is its position here, so removing or reordering entries would make the
    /// stored ids point at other categories.
    /// </summary>
    public List<cCategories> m_Categories = [];
    /// <summary>
    /// Positions in the entry list of the lines to show, in the order of the entries. It is only as
    /// current as the last rebuild.
    /// </summary>
    public List<int> m_DisplayList = [];

    public void LogMenu(string sAction) { }

    public void LogPurchase(string sAction) { }

    public void LogCurrency(string sAction) { }

    public void LogCustom(string sCategory, string sAction) { }

    /// <summary>
    /// Returns the id for the name and adds the category when FindIndex gives -1. The comparison is
    /// exact, including case.
    /// </summary>
    public int GetCategory(string sID)
    {
        int found = m_Categories.FindIndex(category => category.m_sCategoryName == sID);
        return found >= 0 ? found : AddCategory(sID);
    }

    public int AddCategory(string sID)
    {
        var category = new cCategories { m_sCategoryName = sID };
        foreach (ColorLookups lookup in m_ColourLookups)
        {
            if (lookup.m_sCategoryName == sID)
            {
                category.m_CategoryColor = lookup.m_Color;
                // The first matching colour wins. A name without a match keeps the default grey of
                // a new category.
                break;
            }
        }
        m_Categories.Add(category);
        // The new category is last, so its id is the count less one: the first gets 0, the second
        // 1.
        return m_Categories.Count - 1;
    }

    /// <summary>
    /// Must run after entries or switches change, since the viewer's rows are looked up through the
    /// list made here. The setters below call it themselves.
    /// </summary>
    public void RebuildDisplayList()
    {
        m_DisplayList.Clear();
        List<cHistoryEntry> entries = Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            if (GetIsCategoryEnabled(entries[i].m_iCategoryID))
                m_DisplayList.Add(i);
        }
        m_Event_OnDisplayListRebuilt();
    }

    /// <summary>The index must be below <see cref="GetHistoryCount"/>.</summary>
    public int GetIDFromDisplayIndex(int iIndex) => m_DisplayList[iIndex];

    public string GetHistoryLine(int iDisplayIndex)
    {
        if (Entry(iDisplayIndex) is not { } entry)
            return "";
        // With stamp "12:30", category "Shop" and contents "Bought" the line is "12:30:  > Bought"
        // with time stamps and "Shop: Bought" without.
        return m_bShowTimeStamps ? entry.m_sTimeStamp + ":  > " + entry.m_sContents : entry.m_sCategory + ": " + entry.m_sContents;
    }

    public Colour GetHistoryLineColor(int iDisplayIndex) =>
        Entry(iDisplayIndex) is { } entry ? GetCategoryColor(entry.m_iCategoryID) : msc_DefaultColour;

    public Colour GetCategoryColor(int iCategoryID) =>
        IsCategory(iCategoryID) ? m_Categories[iCategoryID].m_CategoryColor : msc_DefaultColour;

    public string GetCategoryName(int iCategoryID) => IsCategory(iCategoryID) ? m_Categories[iCategoryID].m_sCategoryName : "UNKNOWN";

    /// <summary>
    /// An id that matches no category counts as enabled, so entries with an unknown category are
    /// shown, not lost.
    /// </summary>
    public bool GetIsCategoryEnabled(int iCategoryID) => !IsCategory(iCategoryID) || m_Categories[iCategoryID].m_bEnabled;

    public void SetCategoryEnabled(int iCategoryID, bool bEnabled)
    {
        if (IsCategory(iCategoryID))
            m_Categories[iCategoryID].m_bEnabled = bEnabled;
        // Runs for an unknown id too: no switch changes then, but listeners still hear of a
        // rebuild.
        RebuildDisplayList();
    }

    public void SetAllCategoriedEnabled(bool bEnabled)
    {
        // All switches are set before the single rebuild, so listeners are told once and not per
        // category.
        foreach (cCategories category in m_Categories)
            category.m_bEnabled = bEnabled;
        RebuildDisplayList();
    }

    public int GetHistoryCount() => m_DisplayList.Count;

    public int GetCategoryCount() => m_Categories.Count;

    public string GetDataPath() => Device.Current.Data.FullPath + "/debugactions.json";

    protected override void OnWake()
    {
        Main.UserHistoryManager = this;
        // Data that has already been set is kept; only a missing record is replaced by an empty
        // one.
        m_Data ??= new cDebugActionSaveData();
    }

    /// <summary>
    /// Without data this is a new empty list on each call, so it is for reading: anything added to
    /// it would be lost.
    /// </summary>
    private List<cHistoryEntry> Entries => m_Data?.list ?? [];

    private bool IsCategory(int id) => id >= 0 && id < m_Categories.Count;

    private cHistoryEntry? Entry(int iDisplayIndex)
    {
        // Two ranges are checked: the row against the display list, then the position found
        // against the entries, which may have become fewer since the last rebuild. A row out of
        // range becomes -1, which fails the second check and gives null.
        int position = iDisplayIndex >= 0 && iDisplayIndex < m_DisplayList.Count ? m_DisplayList[iDisplayIndex] : -1;
        return position >= 0 && position < Entries.Count ? Entries[position] : null;
    }
}

/// <summary>
/// Keeps the latest log messages in a ring, filed by category, and the list of those that are shown. In developer mode it
/// listens to the log; otherwise its buffers are empty and it is switched off.
/// </summary>
public class cDebugConsoleManager : Component
{
    /// <summary>
    /// Read when the component wakes, so a change after that has no effect on the buffers already
    /// made.
    /// </summary>
    public static int i_MaxEntries = 300;

    public record struct ColorLookups(string m_sName, Colour m_Color);

    public record struct MessageData(string m_sMessage, int m_iCategory);

    public record struct CategoryData(string m_sName, Colour m_Color);

    private static readonly Colour msc_DefaultColour = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Raised with the number of stored messages, before the display list is rebuilt. Listeners
    /// that need the shown lines should wait for the other event.
    /// </summary>
    public event Action<int> m_Event_OnMessageAdded = delegate { };
    public event Action m_Event_DisplayListChanged = delegate { };

    public ColorLookups[] m_ColourLookups = [];
    public bool m_bDisabled;

    /// <summary>
    /// Slots of the message ring that are shown, oldest message first. Only the first
    /// m_iDisplayListCount entries are valid; what lies beyond them is left from earlier rebuilds.
    /// </summary>
    private int[] m_iDisplayList = [];
    private int m_iDisplayListCount;
    private MessageData[] m_messageData = [];
    /// <summary>
    /// The slot that the next message goes into.
    /// </summary>
    private int m_iMessageAddIndex;
    /// <summary>
    /// The slot of the oldest message. It stays 0 until the ring is full and then moves on with
    /// each message.
    /// </summary>
    private int m_iMessageDisplayIndex;
    private int m_iMessageCount;
    private bool m_bBufferFull;
    /// <summary>
    /// The next category id. Clearing does not reset it, so after three categories (0 to 2) and a
    /// clear, the next one gets id 3 at display position 0. Ids and display positions are therefore
    /// not interchangeable.
    /// </summary>
    private int m_iCategoryIndex;
    /// <summary>
    /// Keyed by id and kept in the order of adding, which gives each category its display position.
    /// </summary>
    private readonly OrderedDictionary<int, CategoryData> m_CategoryData = [];
    /// <summary>
    /// Ids of the hidden categories, each held at most once, so that a single Remove shows a
    /// category again.
    /// </summary>
    private readonly List<int> m_DisabledCategories = [];

    /// <summary>Gives the console room for this many messages, emptied, or with 0 switches it off.</summary>
    public void SetBufferSize(int entries)
    {
        // Both arrays get the same length, since the display list must have room for every slot
        // when no category is hidden.
        m_messageData = new MessageData[entries];
        m_iDisplayList = new int[entries];
        // Ids count up from 0, so -1 marks a slot that belongs to no category.
        for (int i = 0; i < entries; i++)
            m_messageData[i].m_iCategory = -1;
        m_bDisabled = entries == 0;
        ClearAll();
    }

    public void ClearAll()
    {
        (m_iDisplayListCount, m_iMessageAddIndex, m_iMessageDisplayIndex, m_iMessageCount) = (0, 0, 0, 0);
        // The hidden ids go together with the categories they refer to, so categories that come
        // back after a clear start out shown.
        m_DisabledCategories.Clear();
        m_CategoryData.Clear();
        m_bBufferFull = false;
        RebuildDisplayList();
    }

    public void HandleLog(string message, string stackTraceString, LogLevel type)
    {
        int size = m_messageData.Length;
        // A console without room has nothing to store a message in.
        if (size == 0)
            return;

        (string text, string category) = Split(message, type);
        // This overload takes a name and returns an id, adding the category when it is new.
        m_messageData[m_iMessageAddIndex] = new MessageData(text, GetCategoryNameFromDisplayIndex(category));
        if (m_bBufferFull)
        {
            // In a full ring the new message has just overwritten the oldest, so the next slot now
            // holds the oldest.
            m_iMessageDisplayIndex++;
        }
        else
        {
            // With room for 3, the third message sets the full flag and the write slot wraps to 0.
            // The fourth then overwrites slot 0 and moves the oldest to slot 1, so the reading
            // order is 1, 2, 0.
            m_iMessageCount = Math.Min(m_iMessageCount + 1, size);
            if (m_iMessageCount == size)
                (m_bBufferFull, m_iMessageDisplayIndex) = (true, 0);
        }

        // Wrapped before anyone hears of the message, as a listener may log, and so store, another.
        if (++m_iMessageAddIndex >= size)
            m_iMessageAddIndex = 0;
        if (m_iMessageDisplayIndex >= size)
            m_iMessageDisplayIndex = 0;
        m_Event_OnMessageAdded(m_iMessageCount);
        RebuildDisplayList();
    }

    public Colour GetColor(int iDisplayIndex) => GetCategoryColor(GetMessageCategory(iDisplayIndex));

    public Colour GetCategoryColorFromDisplayIndex(int iIndex) => GetCategoryColor(GetCategoryIDFromDisplayIndex(iIndex));

    public Colour GetCategoryColor(int iCategoryIndex) =>
        m_CategoryData.TryGetValue(iCategoryIndex, out CategoryData data) ? data.m_Color : msc_DefaultColour;

    /// <summary>
    /// Goes from the row to a ring slot through the display list. A row outside the shown range
    /// gives "Error" instead of throwing.
    /// </summary>
    public string GetLog(int iDisplayIndex) =>
        IsDisplayed(iDisplayIndex) ? m_messageData[m_iDisplayList[iDisplayIndex]].m_sMessage : "Error";

    public int GetMessageCategory(int iDisplayIndex) =>
        IsDisplayed(iDisplayIndex) ? m_messageData[m_iDisplayList[iDisplayIndex]].m_iCategory : 0;

    public string GetCategoryNameFromDisplayIndex(int iIndex) =>
        iIndex >= 0 && iIndex < m_CategoryData.Count ? m_CategoryData.GetAt(iIndex).Value.m_sName : "Error";

    /// <summary>
    /// Counts down through the keys in display order: for position 2 the counter goes 1, 0, -1 and
    /// the third key is returned. A position past the end gives 0, and a negative one gives the
    /// first key.
    /// </summary>
    public int GetCategoryIDFromDisplayIndex(int iCategoryDisplayIndex)
    {
        int remaining = iCategoryDisplayIndex;
        foreach (int id in m_CategoryData.Keys)
        {
            if (--remaining < 0)
                return id;
        }
        return 0;
    }

    /// <summary>The id of the category of that name, which is added when there is none.</summary>
    public int GetCategoryNameFromDisplayIndex(string sCategory)
    {
        // Names are compared exactly, so "AI" and "ai" are two categories.
        foreach ((int id, CategoryData data) in m_CategoryData)
        {
            if (data.m_sName == sCategory)
                return id;
        }
        return AddNewCategory(sCategory);
    }

    public int AddNewCategory(string sNewCategory)
    {
        Colour colour = msc_DefaultColour;
        // The loop runs to the end, so when a name is listed twice the last colour wins. A name
        // that is not listed keeps the default grey.
        foreach (ColorLookups lookup in m_ColourLookups)
        {
            if (lookup.m_sName == sNewCategory)
                colour = lookup.m_Color;
        }
        int id = m_iCategoryIndex++;
        m_CategoryData.Add(id, new CategoryData(sNewCategory, colour));
        return id;
    }

    public bool ToggleCategory(int iDisplayIndex)
    {
        int id = GetCategoryIDFromDisplayIndex(iDisplayIndex);
        // Remove succeeds only if the category was hidden, so its result is also the new state:
        // true means the category is now shown.
        bool shown = m_DisabledCategories.Remove(id);
        if (!shown)
            m_DisabledCategories.Add(id);
        RebuildDisplayList();
        return shown;
    }

    public void ToggleAllCategories(bool bEnabled)
    {
        foreach (int id in m_CategoryData.Keys)
        {
            // The check before adding keeps each id single in the list, which ToggleCategory
            // relies on.
            if (bEnabled)
                m_DisabledCategories.Remove(id);
            else if (!m_DisabledCategories.Contains(id))
                m_DisabledCategories.Add(id);
        }
        RebuildDisplayList();
    }

    public bool GetCategoryEnabled(int iDisplayIndex) => !m_DisabledCategories.Contains(GetCategoryIDFromDisplayIndex(iDisplayIndex));

    public int GetMessageCount() => m_iMessageCount;

    public int GetDisplayCount() => m_iDisplayListCount;

    public int GetCategoryCount() => m_CategoryData.Count;

    protected override void OnWake()
    {
        Main.DebugConsole = this;
        // Outside developer mode the size is 0, which sets the disabled flag, and the log is then
        // not listened to at all.
        SetBufferSize(Device.Current.DeveloperMode ? i_MaxEntries : 0);
        if (!m_bDisabled)
            Log.Written += OnLogWritten;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also holds for a console that
    /// was switched off. Without it the log would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= OnLogWritten;

    private void OnLogWritten(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Level);

    private bool IsDisplayed(int iDisplayIndex) => iDisplayIndex >= 0 && iDisplayIndex < m_iDisplayListCount;

    /// <summary>
    /// A message's category is what lies between its first and its last marker, and its text what follows the last. Markers that
    /// overlap, as in "$!$!$", mark nothing.
    /// </summary>
    private static (string Text, string Category) Split(string message, LogLevel type)
    {
        const string Marker = DebugExtensions.msc_CategoryMarker;
        int first = message.IndexOf(Marker, StringComparison.Ordinal);
        int last = message.LastIndexOf(Marker, StringComparison.Ordinal);
        // Two separate markers are needed. With none, or a single one where first and last
        // coincide, the whole message is kept and its log level serves as category.
        if (first < 0 || last < first + Marker.Length)
            return (message, type.ToString());
        // In "$!$a$!$b$!$c" the first marker is at 0 and the last at 8, so the category is "a$!$b"
        // and the text "c".
        return (message[(last + Marker.Length)..], message[(first + Marker.Length)..last]);
    }

    private void RebuildDisplayList()
    {
        int size = m_messageData.Length;
        m_iDisplayListCount = 0;
        // Walks from the oldest message to the newest. The index may run past the end of the ring,
        // but by less than its length, so one subtraction brings it back. With size 0 the loop
        // does not run.
        for (int i = m_iMessageDisplayIndex; i < m_iMessageDisplayIndex + m_iMessageCount; i++)
        {
            int position = i >= size ? i - size : i;
            if (!m_DisabledCategories.Contains(m_messageData[position].m_iCategory))
                m_iDisplayList[m_iDisplayListCount++] = position;
        }
        // Raised after the list and its count are complete, so listeners can read both.
        m_Event_DisplayListChanged();
    }
}

/// <summary>An authored slot in a map's content, numbered among all slots and among those of its type.</summary>
public class cScrollNodeHolder : Component
{
    public static bool IS_SETUP;

    public cScrollNodeBase.eType m_Type;
    public int m_nGeneralIndex = -1, m_nTypeIndex = -1;

    public WidgetRect m_RectTransformComponent => field ??= Object.Require<WidgetRect>();

    /// <summary>The first slot to wake numbers every slot under its parent, in hierarchy order.</summary>
    public void AssignIndexes()
    {
        if (IS_SETUP || Object.Parent == null)
            return;
        List<cScrollNodeHolder> holders = Object.Parent.GetAllInChildren<cScrollNodeHolder>(includeInactive: true);
        var counts = new int[Enum.GetValues<cScrollNodeBase.eType>().Length];
        for (int i = 0; i < holders.Count; i++)
        {
            holders[i].m_nGeneralIndex = i;
            holders[i].m_nTypeIndex = counts[(int)holders[i].m_Type]++;
        }
        IS_SETUP = true;
    }

    protected override void OnWake() => AssignIndexes();

    [LoadHook]
    private static void Reset() => IS_SETUP = false;
}

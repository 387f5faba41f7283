/// <summary>A node of a map of authored slots: a level, a gate or an unlockable.</summary>
public class cScrollNodeBase : Component
{
    public enum eType { LEVEL, GATE, UNLOCKABLE }

    public enum eState { LOCKED, UNLOCKING, UNLOCKED }

    public eType m_Type { get; set; }
    public eState m_State { get; set; }

    /// <summary>
    /// Asking for the current state changes nothing but logs a warning. A new node is already
    /// LOCKED, so setting LOCKED on it takes that path. Undefined values are logged as errors but
    /// still stored.
    /// </summary>
    public virtual void SetState(eState state)
    {
        if (state == m_State)
        {
            Log.Warning($"[cScrollNodeBase] SetState: already {state}");
            return;
        }
        if (!Enum.IsDefined(m_State))
            Log.Error($"[cScrollNodeBase] SetState: Unhandled previous state: {m_State}!");
        m_State = state;
        if (!Enum.IsDefined(state))
            Log.Error($"[cScrollNodeBase] SetState: Unhandled new state: {state}!");
    }

    public virtual void Setup(int generalIndex, int typeIndex) { }
}

public class cScrollLevelNode : cScrollNodeBase
{
    public int m_nLevelIndex = -1;
    public Label? m_LevelNumberText;

    public int m_nLevelNumber => m_nLevelIndex + 1;

    public override void Setup(int generalIndex, int typeIndex)
    {
        // Uses the index among levels, so gates don't use up numbers: in the order level, gate,
        // level, the last has general index 2, type index 1 and shows 2.
        m_nLevelIndex = typeIndex;
        m_LevelNumberText?.SetNumber(typeIndex + 1L);
    }
}

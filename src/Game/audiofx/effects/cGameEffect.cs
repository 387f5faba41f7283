/// <summary>An effect template and how it is pooled.</summary>
public class cGameEffect
{
    public required Template m_Effect;
    public int m_Copies;

    /// <summary>Spawn at the template's own height, whatever height is asked for.</summary>
    public bool m_RetainHeight;

    public float m_fOriginalHeight;
}

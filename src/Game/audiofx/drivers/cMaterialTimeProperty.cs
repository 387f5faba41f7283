/// <summary>Feeds a looping time to the shader of one renderer, leaving others that share its material alone.</summary>
public class cMaterialTimeProperty : Component
{
    public Renderer? m_Renderer;
    public string m_PropertyName = "_MaterialTime";
    public float m_TimeMax = 1;
    public float m_CurrentTime;
    public float m_TimeMultiplier = 1;

    protected override void OnUpdate()
    {
        m_CurrentTime += Time.Delta * m_TimeMultiplier;
        if (m_CurrentTime > m_TimeMax)
            m_CurrentTime -= m_TimeMax;
        if (m_Renderer.Exists())
            (m_Renderer.Overrides ??= new ShaderValues()).Set(m_PropertyName, m_CurrentTime);
    }
}

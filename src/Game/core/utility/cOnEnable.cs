/// <summary>Shows some objects and hides others each time it is enabled.</summary>
public sealed class cOnEnable : Component
{
    public List<SceneObject> m_EnableObjects = [];
    public List<SceneObject> m_DisableObjects = [];

    protected override void OnEnable()
    {
        foreach (SceneObject shown in m_EnableObjects)
            shown.Active = true;
        foreach (SceneObject hidden in m_DisableObjects)
            hidden.Active = false;
    }
}

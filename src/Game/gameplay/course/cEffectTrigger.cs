/// <summary>Effects beside a runway that go off as a landed plane rolls past.</summary>
public class cEffectTrigger : Component
{
    public List<SceneObject> m_Effects = [];

    public void Trigger()
    {
        foreach (var effect in m_Effects)
            effect.Replay();
    }
}

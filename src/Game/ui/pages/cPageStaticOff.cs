/// <summary>Marks the animator state in which a page rests hidden.</summary>
public class cPageStaticOff : StateBehaviour
{
    private cPage? m_CurrentPage;

    public override void OnUpdate(Animator animator) => (m_CurrentPage ??= animator.Object.Require<cPage>()).TransitionOutComplete();
}

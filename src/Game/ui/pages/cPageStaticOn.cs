/// <summary>Marks the animator state in which a page rests shown.</summary>
public class cPageStaticOn : StateBehaviour
{
    private cPage? m_CurrentPage;

    public override void OnUpdate(Animator animator) => (m_CurrentPage ??= animator.Object.Require<cPage>()).TransitionInComplete();
}

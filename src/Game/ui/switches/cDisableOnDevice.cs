namespace Pellora.UI;

/// <summary>Hides its object on some platforms and kinds of build. This build counts as an Android release.</summary>
public class cDisableOnDevice : Component
{
    public bool m_DisableOnAndroid;
    public bool m_DisableOniOS;
    public bool m_DisableInEditor;
    public bool m_DisableOnReviewBuild;
    public bool m_DisableOnStoreBuild;

    protected override void OnWake()
    {
        if (m_DisableOnAndroid || m_DisableOnReviewBuild || m_DisableOnStoreBuild)
            Object.Active = false;
    }
}

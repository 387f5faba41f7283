/// <summary>A tab with one look while it is selected and another while it is not.</summary>
public sealed class cStoreTab : Component
{
    public required SceneObject m_SelectedHolder;
    public required SceneObject m_UnselectedHolder;
    public bool m_bIsSelected;

    public void SetSelectedState(bool selected)
    {
        m_SelectedHolder.Active = m_bIsSelected = selected;
        m_UnselectedHolder.Active = !selected;
    }
}

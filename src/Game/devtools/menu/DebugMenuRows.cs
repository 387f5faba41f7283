// The developer menu's rows and panels. They hold their parts for the page; the menu fills none of them.

public class cDebugAction : Component
{
    public Button? m_Button;
    public Label? m_Text;
}

public class cDebugCategoryButton : Component
{
    public Button? m_CategoryButton;
    public Label? m_CategoryText;
}

public class cDebugCategoryPanel : Component
{
    public SceneObject? m_CategoryLayoutGroup;
    public Button? m_BackButton;
    public SceneObject? m_CategoryContent;
}

public class cDebugEditable : Component
{
    public Button? m_LeftButton, m_RightButton;
    public Label? m_NameText, m_ValueText;
}

public class cDebugLabel : Component
{
    public Label? m_NameText, m_ValueText;
}

public class cDebugSpacer : Component
{
    public Label? m_Text;
}

public class cDebugMessageLog : Component;

/// <summary>Goes back from a category's panel to the list of categories.</summary>
public class cDebugCategoryBack : Component
{
    public SceneObject? m_CategoriesPanel;
    public SceneObject? m_CategoryPanel;

    public void OnButtonClicked()
    {
        m_CategoriesPanel?.Active = true;
        m_CategoryPanel?.Active = false;
    }

    protected override void OnWake() => Object.Require<Button>().Clicked += OnButtonClicked;
}

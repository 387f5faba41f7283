/// <summary>A category of the user history: its name and colour, and a switch that shows or hides its lines.</summary>
public class cUserHistoryCategory : cRepeatingElementBase
{
    public Label m_Text = null!;
    public Picture m_Image = null!;
    public Picture m_ColorImage = null!;
    public Button m_Button = null!;
    /// <summary>
    /// Serves as the category's id as well, since the history numbers its categories by their
    /// position in the list.
    /// </summary>
    public int m_iIndex;
    /// <summary>
    /// The row's copy of the switch. Setup reads it afresh from the history, so a reused row does
    /// not keep the state of its former category.
    /// </summary>
    public bool m_bEnabled = true;

    public override void Setup(int iIndex)
    {
        cUserHistoryManager history = Main.UserHistoryManager;
        if (history == null)
            return;
        m_iIndex = iIndex;
        m_Text.Text = history.GetCategoryName(iIndex);
        m_bEnabled = history.GetIsCategoryEnabled(iIndex);
        ShowState();
        m_ColorImage.Colour = history.GetCategoryColor(iIndex);
        // Removed first so that repeated Setup calls leave a single handler. With two, a press
        // would flip the switch twice.
        m_Button.Clicked -= OnPressed;
        m_Button.Clicked += OnPressed;
    }

    public void OnPressed()
    {
        m_bEnabled = !m_bEnabled;
        // The manager stores the switch and rebuilds its display list, so the lines of this
        // category appear or vanish with the press.
        Main.UserHistoryManager.SetCategoryEnabled(m_iIndex, m_bEnabled);
        ShowState();
    }

    protected override void OnWake()
    {
        m_Button = Object.Require<Button>();
        m_Button.Interactable = true;
        // A provisional colour until Setup has read the real state.
        m_Image.Colour = cConsoleCategory.msc_Shown;
    }

    private void ShowState() => m_Image.Colour = m_bEnabled ? cConsoleCategory.msc_Shown : cConsoleCategory.msc_Hidden;
}

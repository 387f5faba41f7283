/// <summary>A category of the log console: its name and colour, and a switch that shows or hides its messages.</summary>
public class cConsoleCategory : cRepeatingElementBase
{
    public static readonly Colour msc_Shown = new(0, 1, 0, 1);
    public static readonly Colour msc_Hidden = new(1, 0, 0, 1);

    public Label m_Text = null!;
    public Picture m_Image = null!;
    public Picture m_ColorImage = null!;
    public Button m_Button = null!;
    /// <summary>
    /// Position in the console's category list, not the category's id. The console turns it into an
    /// id on each call.
    /// </summary>
    public int m_iIndex;

    /// <summary>
    /// Fills the row for the category at this position. Without a console, or with one switched
    /// off, the row is left as it was.
    /// </summary>
    public override void Setup(int iIndex)
    {
        cDebugConsoleManager console = Main.DebugConsole;
        if (console == null || console.m_bDisabled)
            return;
        m_iIndex = iIndex;
        m_Text.Text = console.GetCategoryNameFromDisplayIndex(iIndex);
        m_Image.Colour = console.GetCategoryEnabled(iIndex) ? msc_Shown : msc_Hidden;
        m_ColorImage.Colour = console.GetCategoryColorFromDisplayIndex(iIndex);
        // Setup can run again on the same row, so the handler is removed before it is added.
        // Otherwise one press would toggle the category twice and leave it unchanged.
        m_Button.Clicked -= OnPressed;
        m_Button.Clicked += OnPressed;
    }

    /// <summary>
    /// ToggleCategory returns the state after the switch, so the colour follows the console and no
    /// copy of the state is kept here.
    /// </summary>
    public void OnPressed() => m_Image.Colour = Main.DebugConsole.ToggleCategory(m_iIndex) ? msc_Shown : msc_Hidden;

    protected override void OnWake()
    {
        m_Button = Object.Require<Button>();
        m_Button.Interactable = true;
        m_Image.Colour = msc_Shown;
    }
}

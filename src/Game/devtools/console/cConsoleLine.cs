/// <summary>A message of the log console, over a background that alternates from row to row.</summary>
public class cConsoleLine : cRepeatingElementBase
{
    public static readonly Colour s_ColorOdd = new(0.75f, 0.75f, 0.75f, 1);
    public static readonly Colour s_ColorEven = new(0.65f, 0.65f, 0.65f, 1);

    public Label m_Text = null!;
    public Picture m_Background = null!;
    public Picture m_CategoryColor = null!;

    public override void Setup(int index)
    {
        cDebugConsoleManager console = Main.DebugConsole;
        if (console == null || console.m_bDisabled)
            return;
        m_Text.Text = console.GetLog(index);
        m_CategoryColor.Colour = console.GetColor(index);
        m_Background.Colour = index % 2 == 0 ? s_ColorOdd : s_ColorEven;
    }
}

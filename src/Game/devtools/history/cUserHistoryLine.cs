/// <summary>A line of the user history, over a background that alternates from row to row.</summary>
public class cUserHistoryLine : cRepeatingElementBase
{
    public static readonly Colour s_ColorOdd = cConsoleLine.s_ColorOdd;
    public static readonly Colour s_ColorEven = cConsoleLine.s_ColorEven;

    public Label m_Text = null!;
    public Picture m_Background = null!;
    public Picture m_CategoryColor = null!;

    public override void Setup(int index)
    {
        cUserHistoryManager history = Main.UserHistoryManager;
        if (history == null)
            return;
        m_Text.Text = history.GetHistoryLine(index);
        m_CategoryColor.Colour = history.GetHistoryLineColor(index);
        m_Background.Colour = index % 2 == 0 ? s_ColorOdd : s_ColorEven;
    }
}

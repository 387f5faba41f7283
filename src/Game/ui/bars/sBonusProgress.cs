/// <summary>Stars collected towards the next bonus level, as the title and the bonus bar show them.</summary>
public readonly struct sBonusProgress(int stars)
{
    private static readonly int msc_AnimOn = Animator.Id("On");

    private readonly int m_nRequired = (int)Main.Config.m_StarsRequiredForBonus.Evaluate(Main.SaveDataPlayer.m_BonusLevelsWon);

    public float Fill => (float)stars / m_nRequired;

    public void ShowCount(Label text)
    {
        Span<char> collected = stackalloc char[12];
        stars.TryFormat(collected, out int length);
        collected[length] = '/';
        text.SetNumber(m_nRequired, prefix: collected[..(length + 1)]);
    }

    /// <summary>Shows the count until it is reached, and from then on a live button.</summary>
    public void ShowOnButton(Label text, Animator animator, Button button)
    {
        bool earned = !(Fill < 1);
        if (earned)
            text.Text = ScriptLocalization.QV_Title.Bonus;
        else
            ShowCount(text);

        animator.SetBool(msc_AnimOn, earned);
        button.Enabled = earned && !Main.PrototypeGameManager.m_bBonusModeActive;
    }
}

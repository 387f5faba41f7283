/*
 * Draws one upgrade's button from the state that cIncrementalButtons has set: the live button or
 * its greyed twin, and on the live one a price or a video offer. Show only reads m_ButtonState, so
 * the state has to be settled first. The m_AdHolder switched by ShowFace is also what a later
 * press goes by.
 */
using static cIncrementalButtons;

/// <summary>The state and the widgets of one upgrade's button and of its greyed twin.</summary>
public class cUpgradeButton
{
    public eIncrementalButtonState m_ButtonState;
    public required SceneObject m_UpgradeButton;
    public required Label m_CostText;
    public required Label m_LevelText;
    public Label? m_IconText;
    public required SceneObject m_CostHolder;
    public required SceneObject m_AdHolder;
    public required SceneObject m_UpgradeButton_Disabled;
    public required Label m_CostText_Disabled;
    public required Label m_LevelText_Disabled;
    public Label? m_IconText_Disabled;
    public required Animator m_UpgradedAnimator;

    public void Show(int level, int cost)
    {
        m_CostText.SetNumber(cost);
        m_CostText_Disabled.SetNumber(cost);
        m_LevelText.Text = m_LevelText_Disabled.Text = string.Format(ScriptLocalization.QV_Title.LevelX, level);
        m_UpgradeButton.Active = m_ButtonState != eIncrementalButtonState.DISABLED;
        m_UpgradeButton_Disabled.Active = m_ButtonState == eIncrementalButtonState.DISABLED;
        ShowFace(m_ButtonState == eIncrementalButtonState.COST,
            m_ButtonState is eIncrementalButtonState.RV_LOCKED or eIncrementalButtonState.RV_INSUFFICIENT_COST);
    }

    public void ShowMaxLevel()
    {
        // Only the live label is written, since the greyed twin is switched off below. Neither
        // price nor video is shown, whatever m_ButtonState says.
        m_LevelText.Text = ScriptLocalization.QV_Title.MaxLevel;
        m_UpgradeButton.Active = true;
        m_UpgradeButton_Disabled.Active = false;
        ShowFace(price: false, video: false);
    }

    public void ShowIconCount(int count)
    {
        // The icon labels are optional, and a button without them skips this.
        m_IconText?.SetNumber(count);
        m_IconText_Disabled?.SetNumber(count);
    }

    // A card that turns from a price to a video offer, or back, under a finger would answer its second tap with the other.
    private void ShowFace(bool price, bool video)
    {
        // Compared before the holders are set below; afterwards the two would match and no change
        // would be reported.
        if (m_CostHolder.Active != price || m_AdHolder.Active != video)
            m_UpgradeButton.Require<Button>().Changed();
        m_CostHolder.Active = price;
        m_AdHolder.Active = video;
    }

    public void Hide()
    {
        m_UpgradeButton.Active = false;
        m_UpgradeButton_Disabled.Active = false;
    }
}

/*
 * Shows the progress towards a bonus level as a count, a fill and a button. Refresh(-1), which
 * OnEnable calls, reloads the saved progress; another value is added to the number on show,
 * leaving the record alone, and starts a pop that OnUpdate shrinks back to normal size.
 */
using RunState = cPrototypeGameManager.eState;

/// <summary>Counts stars towards the next bonus level while the results play.</summary>
public class cBonusBarScreen : Component, IAwake
{
    private const float msc_PopScale = 1.2f;

    public int m_nCurrentProgress;
    public SceneObject m_LeftHolder = null!;
    public Label m_BarText_Left = null!;
    public Picture m_BarFill_Left = null!;
    public SceneObject m_TextTransform_Left = null!;
    public SceneObject m_RightHolder = null!;
    public Label m_BarText_Right = null!;
    public Picture m_BarFill_Right = null!;
    public SceneObject m_TextTransform_Right = null!;
    public Animator m_RightAnimator = null!;
    public Button m_RightButton = null!;

    private Vector3 m_Scale = Vector3.One;

    public void OnAwake() => Main.BonusBar = this;

    protected override void OnEnable() => Refresh(-1);

    protected override void OnUpdate()
    {
        // Shrinks by the time passed, so a pop from 1.2 to 1 lasts about 0.2 seconds.
        if (m_Scale.X > 1)
            SetScale(Maths.MoveTowards(m_Scale.X, 1, Time.Delta));
    }

    /// <summary>Shows the saved progress for -1; any other value is added to what is shown, with a pop.</summary>
    public void Refresh(int overrideProgress)
    {
        cPrototypeGameManager run = Main.PrototypeGameManager;
        // Hidden before a run, on a restart and during a bonus level.
        m_LeftHolder.Active = run.m_CurrentState is not (RunState.NONE or RunState.RESTART) && !run.m_bBonusModeActive;
        m_RightHolder.Active = false;

        bool reload = overrideProgress == -1;
        // With 3 on show, Refresh(1) gives 4. As -1 means reload, it cannot be used to take one
        // step back.
        m_nCurrentProgress = reload ? Main.SaveDataPlayer.m_BonusProgress : m_nCurrentProgress + overrideProgress;
        var progress = new sBonusProgress(m_nCurrentProgress);
        m_BarFill_Left.Fill = m_BarFill_Right.Fill = progress.Fill;
        progress.ShowCount(m_BarText_Left);
        progress.ShowOnButton(m_BarText_Right, m_RightAnimator, m_RightButton);
        if (!reload)
            SetScale(msc_PopScale);
    }

    private void SetScale(float scale)
    {
        m_Scale = new Vector3(scale, scale, 1);
        m_TextTransform_Left.LocalScale = m_TextTransform_Right.LocalScale = m_Scale;
    }
}

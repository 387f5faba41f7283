/// <summary>The bar at the top: the world's level nodes on the title, the star bar in flight.</summary>
public class cLevelBar : Component, IAwake
{
    public enum eLevelBarState
    {
        OFF,
        LEVEL_BAR,
        STAR_BAR,
    }

    public class cLevelNode
    {
        public required Animator m_Animator;
        public Label? m_Text;
    }

    private static readonly int m_nAnimShow = Animator.Id("Show");
    private static readonly int m_nAnimLocked = Animator.Id("Locked");
    private static readonly int m_nAnimSelected = Animator.Id("Selected");
    private static readonly int m_nAnimCompleted = Animator.Id("Completed");
    private static readonly int m_nAnimForce = Animator.Id("Force");

    // The row of nodes on the results page has no titles, holder or star bar.
    public Label? m_LevelBarText;
    public Label? m_StarBarText;
    public eLevelBarState m_CurrentLevelBarState = eLevelBarState.LEVEL_BAR;
    public eLevelBarState m_TargetLevelBarState = eLevelBarState.LEVEL_BAR;
    public Animator m_HolderAnimator = null!;
    public SceneObject m_LevelHolder = null!;
    public SceneObject m_StarBarHolder = null!;
    public List<cLevelNode> m_LevelNodes = [];
    public cLevelNode m_EndNode = null!;
    public Picture m_Line = null!;

    private float m_fLineTarget;

    // Kept so that a change of language rewrites the same title.
    private Func<string>? m_Title;

    private static int CurrentLevel => Main.PrototypeGameManager.m_nCurrentLevel;
    private static int LevelsPerWorld => Main.LevelManager.GetLevelsPerWorld();

    /// <summary>The bar is reached through its screen, so it has nothing to register.</summary>
    public void OnAwake() { }

    protected override void OnEnable() => Localisation.Changed += WriteTitles;

    protected override void OnDisable() => Localisation.Changed -= WriteTitles;

    protected override void OnUpdate()
    {
        if (m_Line.Fill != m_fLineTarget)
            m_Line.Fill = Maths.MoveTowards(m_Line.Fill, m_fLineTarget, Time.Delta);
    }

    public void TitleScreen()
    {
        if (m_CurrentLevelBarState == eLevelBarState.STAR_BAR)
        {
            HideTowards(eLevelBarState.LEVEL_BAR);
        }
        else if (m_CurrentLevelBarState == eLevelBarState.OFF)
        {
            m_TargetLevelBarState = eLevelBarState.LEVEL_BAR;
            HolderHideComplete();
        }
    }

    public void LevelStart()
    {
        m_TargetLevelBarState = eLevelBarState.STAR_BAR;
        if (m_CurrentLevelBarState == eLevelBarState.LEVEL_BAR)
        {
            HideTowards(eLevelBarState.STAR_BAR);
        }
        else if (m_CurrentLevelBarState == eLevelBarState.OFF)
        {
            m_HolderAnimator.SetBool(m_nAnimShow, true);
            m_CurrentLevelBarState = eLevelBarState.STAR_BAR;
        }
    }

    public void LevelComplete() => HideTowards(eLevelBarState.OFF);

    /// <summary>Switches to the wanted view while the bar is out of sight. The hide animation ends with it.</summary>
    public void HolderHideComplete()
    {
        SetTitle(CurrentLevel);
        m_LevelHolder.Active = m_TargetLevelBarState == eLevelBarState.LEVEL_BAR;
        m_StarBarHolder.Active = m_TargetLevelBarState == eLevelBarState.STAR_BAR;
        if (m_TargetLevelBarState == eLevelBarState.LEVEL_BAR)
        {
            // A pending challenge closes the world before the current level, so that is the one to show.
            bool challengePending = Main.SaveDataPlayer.GetChallenge();
            ForceRefreshLevelNodes(challengePending ? 1 : 0, challengePending);
        }

        if (m_TargetLevelBarState != eLevelBarState.OFF)
            m_HolderAnimator.SetBool(m_nAnimShow, true);
        m_CurrentLevelBarState = m_TargetLevelBarState;
    }

    /// <summary>Labels the nodes for the world of an earlier level, and jumps them to their states.</summary>
    public void ForceRefreshLevelNodes(int levelOffset, bool endNodeOn)
    {
        int level = CurrentLevel - levelOffset;
        int placeInWorld = level % LevelsPerWorld;
        for (int i = 0; i < m_LevelNodes.Count; i++)
            m_LevelNodes[i].m_Text?.SetNumber(level - placeInWorld + i + 1);

        m_EndNode.m_Animator.SetBool(m_nAnimCompleted, false);
        SelectNode(endNodeOn ? LevelsPerWorld : placeInWorld, force: true);
        m_Line.Fill = m_fLineTarget;
        SetTitle(level);
    }

    /// <summary>Animates the nodes on to the current level, or to the challenge when that starts a new world.</summary>
    public void RefreshLevelNodes()
    {
        int placeInWorld = CurrentLevel % LevelsPerWorld;
        SelectNode(placeInWorld == 0 ? LevelsPerWorld : placeInWorld, force: false);
    }

    private void HideTowards(eLevelBarState target)
    {
        m_HolderAnimator.SetBool(m_nAnimShow, false);
        m_CurrentLevelBarState = eLevelBarState.OFF;
        m_TargetLevelBarState = target;
    }

    private void SelectNode(int selected, bool force)
    {
        for (int i = 0; i < m_LevelNodes.Count; i++)
        {
            m_LevelNodes[i].m_Animator.SetBool(m_nAnimCompleted, i < selected);
            SetNode(m_LevelNodes[i], i == selected, i > selected, force);
        }

        SetNode(m_EndNode, selected == LevelsPerWorld, selected != LevelsPerWorld, force);
        m_fLineTarget = (float)selected / LevelsPerWorld;
    }

    private static void SetNode(cLevelNode node, bool selected, bool locked, bool force)
    {
        node.m_Animator.SetBool(m_nAnimSelected, selected);
        node.m_Animator.SetBool(m_nAnimLocked, locked);
        node.m_Animator.SetBool(m_nAnimForce, force);
    }

    private void SetTitle(int level)
    {
        if (Main.PrototypeGameManager.m_bBonusModeActive)
            m_Title = () => ScriptLocalization.QV_Title.BonusLevel;
        else if (Main.SaveDataPlayer.GetChallenge())
            m_Title = () => ScriptLocalization.QV_Title.ChallengeLevel;
        else
            m_Title = () => string.Format(ScriptLocalization.QV_Title.LevelX, level + 1);
        WriteTitles();
    }

    private void WriteTitles()
    {
        string title = m_Title?.Invoke() ?? "";
        m_LevelBarText?.Text = title;
        m_StarBarText?.Text = title;
    }
}

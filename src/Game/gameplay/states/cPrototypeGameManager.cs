/*
 * Takes a level from loading to its result and writes the outcome to the player's record. SetState
 * drives it: RESTART loads the level behind the title, GAMEPLAY starts an attempt, and
 * LEVEL_COMPLETE or DEAD banks the tallies. From there RESPAWN flies on, while RETRY_LEVEL and
 * RESULTS_CONTINUE reach the title through FSComplete, and the title calls Restart. Progress is a
 * level index plus a challenge flag in the record: a challenge comes before the first level of a
 * world and shares its index.
 */
using static cSaveDataComponent_Stats;

/// <summary>The level run: builds the level, follows the flight to its end and moves the player's progress on.</summary>
public partial class cPrototypeGameManager : Component
{
    public enum eState
    {
        NONE,
        RESTART,
        GAMEPLAY,
        TOURISTS_EXITING,
        FIRE_CHALLENGE_COMPLETE,
        LEVEL_COMPLETE,
        DEAD,
        RESPAWN,
        RESULTS_CONTINUE,
        TRY_FS,
        RETRY_LEVEL,
        PAUSED,
    }

    public eState m_CurrentState;
    public int m_nCurrentLevel;
    public bool m_bLastLevelChallenge;
    public bool m_bLastLevelBonus;
    public bool m_bBonusModeActive;

    private int m_nSessionLevelDeaths;
    /// <summary>
    /// Stays true through a retry of the same bonus level, so that winning it again does not raise
    /// BonusLevelsWon twice; EnterBonusLevel clears it.
    /// </summary>
    private bool m_bBonusCompleted;

    /// <summary>Setting it starts a bonus level behind the title.</summary>
    public bool BonusMode
    {
        get => m_bBonusModeActive;
        set
        {
            m_bBonusModeActive = value;
            if (value)
                EnterBonusLevel();
        }
    }

    private static cUIManager UI => Main.UIManager;

    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;

    /// <summary>
    /// With 10 levels a world, true at indexes 0, 10, 20 and so on.
    /// </summary>
    private bool IsAtWorldStart => m_nCurrentLevel % Main.LevelManager.GetLevelsPerWorld() == 0;

    protected override void OnWake()
    {
        Main.PrototypeGameManager = this;
        m_nCurrentLevel = Record.GetLevel();
        InitAnalyticsProperties();
    }

    protected override void OnStart()
    {
        Main.SaveDataStats.IncreaseStat(eStats.SESSION_COUNT, 1, true);

        // A lost statistics file also looks like a first session, so a fuller wallet is left alone.
        if (Main.SaveDataStats.GetStatAsInt(eStats.SESSION_COUNT, eStatType.ALL_TIME) == 1)
            Record.SetCurrency(Math.Max(Record.GetCurrency(), Main.Incremental.m_nStartingCurrency));
    }

    public eState GetState() => m_CurrentState;

    public int GetLevel() => m_nCurrentLevel;

    public bool LastLevelBonus() => m_bLastLevelBonus;

    public bool HasSessionLevelDeath() => m_nSessionLevelDeaths > 0;

    public void Restart() => SetState(eState.RESTART);

    /// <summary>
    /// Stores the state before running its entry, because an entry may set another in turn:
    /// RESULTS_CONTINUE ends as TRY_FS.
    /// </summary>
    public void SetState(eState newState)
    {
        m_CurrentState = newState;
        switch (newState)
        {
            case eState.RESTART:
                EnterRestart();
                break;
            case eState.GAMEPLAY:
                EnterGameplay();
                break;
            case eState.TOURISTS_EXITING or eState.FIRE_CHALLENGE_COMPLETE:
                UI.HidePage(ePage.HUD_SCREEN);
                UI.ShowPage(ePage.RESULTS_SCREEN);
                break;
            case eState.LEVEL_COMPLETE:
                EnterLevelComplete();
                break;
            case eState.DEAD:
                EnterDead();
                break;
            case eState.RESPAWN:
                EnterRespawn();
                break;
            case eState.RESULTS_CONTINUE:
                UI.HidePage(ePage.RESULTS_SCREEN);
                SetState(eState.TRY_FS);
                break;
            case eState.TRY_FS:
                Main.AdFrameworkManager.ShowInterstitial("ResultsContinue", FSComplete);
                break;
            case eState.RETRY_LEVEL:
                EnterRetry();
                break;
            case eState.PAUSED:
                // The touch ends without a tap-up, which would leave the thrust on.
                Main.Player.ReleaseInput();
                break;
        }
    }

    /// <summary>Returns to the title once the full-screen advert, if any, has closed.</summary>
    public void FSComplete()
    {
        Main.InputManager.ResetAllInput();
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
    }

    /// <summary>
    /// A skipped challenge only loses its flag, and the level at the same index comes next. A
    /// skipped level moves on: from index 9 to 10, with 10 levels a world, the challenge there is
    /// due first.
    /// </summary>
    public void SkipLevel()
    {
        SetAnalyticsProperties();
        ClearAttempts();
        bool wasChallenge = Main.LevelManager.IsChallenge();
        if (!wasChallenge)
            SetLevel(m_nCurrentLevel + 1);
        SwitchLevel(challengePending: !wasChallenge && IsAtWorldStart);
    }

    /// <summary>The developer's step through the levels, with the challenges in their places between them.</summary>
    public void ChangeLevel(int levelChange)
    {
        if (levelChange < 0 && m_nCurrentLevel == 0)
            return;

        bool onChallenge = Main.LevelManager.IsChallenge();
        // With 10 levels a world, steps forward go 9, challenge at 10, level 10, 11, and steps
        // back go the same way in reverse. Between the two stops at 10 only the flag changes, so
        // the index is kept.
        bool keepsIndex = onChallenge ? levelChange == 1 : levelChange == -1 && IsAtWorldStart;
        SetLevel(keepsIndex ? m_nCurrentLevel : m_nCurrentLevel + levelChange);
        SwitchLevel(challengePending: !onChallenge && (keepsIndex || (levelChange == 1 && IsAtWorldStart)));
    }

    internal static void RefreshLevelNodes(bool challengePending) =>
        Main.LevelBar.m_LevelBar.ForceRefreshLevelNodes(challengePending ? 1 : 0, challengePending);

    /// <summary>Moves to a level, never past the last that a record can hold: there, winning plays the same level again.</summary>
    private void SetLevel(int index)
    {
        m_nCurrentLevel = Limits.Of(eQuantity.Level).Clamp(index);
        Record.SetLevel(m_nCurrentLevel);
    }

    private void SwitchLevel(bool challengePending)
    {
        Record.SetChallenge(challengePending);
        RefreshLevelNodes(challengePending);
        Main.SaveDataManager.TrySaveGame();
        m_nSessionLevelDeaths = 0;
        Restart();
    }

    private void EnterRestart()
    {
        ResetTallies();
        HideRefuelPage();
        Main.Player?.Unparent();
        Main.LevelManager.LoadLevel();
        Main.PlayerManager.ActivatePlane();
        Main.CameraManager.Restart();
        Main.StarBar.Restart();
    }

    private void EnterGameplay()
    {
        Main.LevelBar.LevelStart();
        UI.HidePage(ePage.BONUS_BAR_SCREEN);

        // The passenger carrier keeps its riders in view until the first tap.
        if (!cPlayerController.IsPassengerCarrierLevel)
            Main.CameraManager.Takeoff();
        CountAttempt();
        // Cleared for the new flight; its end sets them for EnterRespawn and EnterRetry to read.
        m_bLastLevelChallenge = false;
        m_bLastLevelBonus = false;
    }

    private void EnterLevelComplete()
    {
        // The rating and the analytics must describe the level just flown, so both come before the
        // Complete methods below move the index and drop the flags.
        int starRating = GetStarRating();
        RecordCompletedAttempt();

        if (m_bBonusModeActive)
            CompleteBonusLevel();
        else if (Main.LevelManager.IsChallenge())
            CompleteChallenge();
        else
            CompleteNormalLevel();

        if (!m_bLastLevelBonus)
        {
            UI.ShowPage(ePage.BONUS_BAR_SCREEN);
            Record.BonusProgress = Limits.Add(eQuantity.Count, Record.BonusProgress, starRating);
        }

        // A wallet of 100 with 30 new coins and a bonus of 20 goes to 130, then 150. BankPickups
        // pays only what is not yet banked, but the bonus is paid whole on every entry, so a run
        // must enter this state once.
        BankPickups();
        Record.SetCurrency(Money.Add(Record.GetCurrency(), m_nBonusCurrency));
        Main.SaveDataStats.IncreaseStat(eStats.COMPLETED_RUNS, 1, true);
        Main.LevelBar.LevelComplete();
        m_nSessionLevelDeaths = 0;
        Main.SaveDataManager.TrySaveGame();
    }

    private void CompleteBonusLevel()
    {
        m_bLastLevelBonus = true;
        m_bBonusModeActive = false;
        if (m_bBonusCompleted)
            return;
        m_bBonusCompleted = true;
        Record.BonusLevelsWon = Limits.Add(eQuantity.Level, Record.BonusLevelsWon, 1);
    }

    private void CompleteChallenge()
    {
        m_bLastLevelChallenge = true;
        Record.SetChallenge(false);
        if (Main.LevelManager.m_CurrentChallenge == GameEnums.eChallenges.EMERGENCY_LANDING)
            Record.EmergencyLandingDataIndex = Limits.Add(eQuantity.Level, Record.EmergencyLandingDataIndex, 1);
    }

    private void CompleteNormalLevel()
    {
        SetLevel(m_nCurrentLevel + 1);
        Main.Incremental.OnLevelComplete();
        // Must follow SetLevel, as it tests the new index: with 10 levels a world, a win at 9
        // makes the challenge at 10 due, and a win at 4 does not.
        Record.SetChallenge(IsAtWorldStart);
        m_bLastLevelChallenge = false;
    }

    private void EnterDead()
    {
        SetAnalyticsProperties();
        BankPickups();
        // The bonus flag moves to m_bLastLevelBonus, so the next flight is not a bonus one unless
        // EnterRespawn or EnterRetry sets it again.
        if (m_bBonusModeActive)
        {
            m_bLastLevelBonus = true;
            m_bBonusModeActive = false;
        }

        Main.SaveDataManager.TrySaveGame();
        m_nSessionLevelDeaths++;
        UI.ShowPage(ePage.RESULTS_SCREEN);
        UI.HidePage(ePage.HUD_SCREEN);
        HideRefuelPage();
    }

    private void EnterRespawn()
    {
        SetAnalyticsProperties();
        // A crashed bonus level starts over from the title instead of reviving in flight. The
        // field is set directly because the BonusMode setter would restart the level as well.
        if (m_bLastLevelBonus)
        {
            m_bBonusModeActive = true;
            UI.HidePage(ePage.RESULTS_SCREEN);
            Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
            return;
        }

        Main.Player.Respawn();
        // Later coins wait for the next banking, while the banked amounts stay. With 50 banked at
        // the crash and 20 picked up since, the end of the flight pays 20.
        m_bPickupsBanked = false;
        UI.HidePage(ePage.RESULTS_SCREEN);
        UI.ShowPage(ePage.HUD_SCREEN);

        // Stored directly: a revival is not a new attempt.
        m_CurrentState = eState.GAMEPLAY;
    }

    /// <summary>
    /// Expects a completed level, whose step forward it takes back: index 10 returns to 9, with the
    /// challenge flag off. A challenge did not move the index, so it needs only its flag. The title
    /// that follows loads the level.
    /// </summary>
    private void EnterRetry()
    {
        if (!m_bLastLevelChallenge)
            RestoreAttempts();

        if (m_bLastLevelBonus)
        {
            m_bBonusModeActive = true;
        }
        else if (m_bLastLevelChallenge)
        {
            Record.SetChallenge(true);
        }
        else
        {
            SetLevel(m_nCurrentLevel - 1);
            Record.SetChallenge(false);
            Main.Incremental.ResetToPreviousLevel();
        }

        Main.SaveDataManager.TrySaveGame();
        Main.AdFrameworkManager.ShowInterstitial("RetryLevel", FSComplete);
    }

    private void EnterBonusLevel()
    {
        Record.BonusProgress = 0;
        Main.SaveDataManager.TrySaveGame();
        // Restart can move the plane, so the old position is read first and the camera is given
        // the difference.
        var before = Main.Player.Object.Position;
        Restart();
        Main.CameraManager.WarpTakeoffCamera(Main.Player.Object.Position - before);
        RefreshLevelNodes(false);
        Main.BonusBar.Refresh(-1);
        m_bBonusCompleted = false;
    }

    /// <summary>
    /// A restart and a crash both call this, as either may come with the refuel page open; when the
    /// page is not active it does nothing.
    /// </summary>
    private static void HideRefuelPage()
    {
        if (!UI.IsPageActive(ePage.REFUEL_SCREEN, true))
            return;
        Main.RefuelScreen.CancelResume();
        UI.HidePage(ePage.REFUEL_SCREEN);
    }
}

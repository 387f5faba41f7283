using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Playtest;

public sealed partial class HeadlessGame
{
    private const float LongestFlight = 300f;

    /// <summary>Whether the run has ended, well or badly, and its results are on their way.</summary>
    public static bool FlightIsOver => Main.PrototypeGameManager.m_CurrentState
        is RunState.TOURISTS_EXITING or RunState.FIRE_CHALLENGE_COMPLETE or RunState.LEVEL_COMPLETE or RunState.DEAD;

    /// <summary>Flies when asked to through <see cref="FlyUntil"/>, and keeps its finger where it is between times.</summary>
    public Pilot Pilot => field?.Session == Session ? field : field = new Pilot(Session, Touch);

    /// <summary>Sets the player's progress to a level and shows its title, as though the ones before had been played.</summary>
    public void GoToLevel(LevelSlot slot)
    {
        slot.MakeNext();
        Lift();
        Main.ResultsScreen.CancelCalls();
        Main.UIManager.HidePage(ePage.RESULTS_SCREEN);
        Main.UIManager.HidePage(ePage.TITLE_V2_SCREEN);
        SettlePages();
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
        SettlePages();
    }

    /// <summary>Takes the diamonds out of the level that waits behind the title, for a run in which none is collected.</summary>
    public static void TakeAwayDiamonds() => World.FindAll<cHoop>()
        .FindAll(hoop => hoop.m_HoopType == GameEnums.eObjectType.HOOP_DIAMOND)
        .ForEach(hoop => hoop.Object.Active = false);

    /// <summary>Lets the pilot fly, from the title or from wherever the plane is, until something is so or the run ends.</summary>
    public void FlyUntil(Func<bool> condition)
    {
        for (float flown = 0f; !condition() && !FlightIsOver; flown += FrameSeconds)
        {
            if (flown > LongestFlight)
                throw new PlaytestException($"The pilot has been flying for {LongestFlight} s and is not done.");
            Pilot.Update();
            Frame();
        }
    }

    /// <summary>Lets the pilot fly to the end of the run.</summary>
    public FlightReport Fly()
    {
        float start = Time.Now;
        FlyUntil(() => false);
        var report = FlightReport.OfThisRun(Time.Now - start);
        Lift();
        return report;
    }

    /// <summary>Puts a finger on the game area and leaves it there.</summary>
    public void Hold()
    {
        Pilot.MoveFinger(down: true);
        Frame();
    }

    public void Lift()
    {
        Pilot.MoveFinger(down: false);
        Frame();
    }

    /// <summary>After a finished flight, taps the tourists out until the level is complete.</summary>
    public void Unload() => TapResultsUntil(() => Main.PrototypeGameManager.m_CurrentState == RunState.LEVEL_COMPLETE);

    /// <summary>Goes through the results, good or bad, to the next title, taking no video and closing any advert.</summary>
    public void ContinueToTitle()
    {
        if (Main.PrototypeGameManager.m_CurrentState == RunState.DEAD)
        {
            TapResultsUntil(() => Main.PrototypeGameManager.m_CurrentState != RunState.DEAD);
        }
        else
        {
            Unload();
            ClickButton(eButton.RESULTS_CONTINUE);
        }
        RunToTitle();
    }

    /// <summary>Waits for the title to be ready for a press, closing any dialog on the way.</summary>
    public void RunToTitle()
    {
        RunUntil(() => World.FindScene("Loading") == null);
        for (float waited = 0f; waited < 120f; waited += FrameSeconds)
        {
            if (HostDialogs.Current is not null)
                PressBack();
            else if (Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN
                && !Main.UIManager.IsTransitioning() && !Main.AdFrameworkManager.IsActive(true))
                return;
            else
                Frame();
        }
        throw new PlaytestException($"The title did not come; the game is in {Main.GameManager.m_State}.");
    }

    private void TapResultsUntil(Func<bool> done)
    {
        for (int taps = 0; !done(); taps++)
        {
            if (taps > 100)
                throw new PlaytestException($"The results do not move on from {Main.PrototypeGameManager.m_CurrentState}.");
            Click(Screen.Size * new Vector2(0.08f, 0.5f));
            for (int frame = 0; frame < 15 && !done(); frame++)
                Frame();
        }
    }
}

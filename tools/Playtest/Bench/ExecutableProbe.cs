using System.Diagnostics;

namespace Puddlejumper.Playtest;

/// <summary>Runs inside the game's executable: waits for the title, does its task, answers with one line and quits.</summary>
internal static partial class ExecutableProbe
{
    public const string TaskVariable = "PUDDLEJUMPER_PROBE", QuitAtTitle = "title", FlyEachKind = "fly";

    /// <summary>At the title, writes every file that the game keeps, answers, and plays on until it is told to quit.</summary>
    public const string WriteAtTitle = "write";

    /// <summary>Flights are hurried: this many frames pass for each that is drawn.</summary>
    private const int DrawEvery = 20;

    private static bool staying;

    private static bool TitleIsReady =>
        World.FindScene("Loading") is null
        && Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN && !Main.UIManager.IsTransitioning();

    public static void Attach()
    {
        WatchDiskSteps();
        DesktopHost.FrameShown += OnFrame;
    }

    private static void OnFrame(GameSession session, GameWindow window)
    {
        framesShown++;
        // An alert before the title, such as the one for receipts that cannot be read, is closed as a player would close it.
        if (HostDialogs.Current is not null)
            session.PressBack();
        if (!TitleIsReady || staying)
            return;
        window.Finish();
        switch (Environment.GetEnvironmentVariable(TaskVariable))
        {
            case FlyEachKind:
                FlightBench.BusiestLevels().ForEach(level => Fly(level, session, window));
                Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
                break;
            case BuyAtTitle:
                Buy(session, window);
                break;
            case CountOwned:
                Settle(session, window);
                break;
            case StayAtTitle:
                Console.WriteLine(QuitAtTitle);
                staying = true;
                return;
            case WriteAtTitle:
                WriteEveryFile();
                Console.WriteLine(QuitAtTitle);
                staying = true;
                return;
            default:
                Console.WriteLine(QuitAtTitle);
                break;
        }
        if (Environment.GetEnvironmentVariable(TaskVariable) is BuyAtTitle or CountOwned)
            Console.WriteLine($"{Owned} {Main.SaveDataComponentPelStore.GetPurchaseCount(cPelStoreCatalog.REMOVE_ADVERTS_01_ID)}");
        World.RequestQuit();
    }

    // Each through the game's own way of writing it, so that whatever stands in a file's place meets the code that a player's
    // own game would run.
    private static void WriteEveryFile()
    {
        Main.SaveDataManager.TrySaveGame();
        Device.Current.Preferences.SetInt("probe", 1);
        Device.Current.Preferences.Save();
        ZabrinMain.GetUniqueIdentifier();
        foreach (cRemoteData source in World.FindAll<cRemoteData>(includeInactive: true))
            source.SaveAsFile();
        cRemoteDataManager.AssetData?.SaveManifest();

        Device.Current.GameServices.SignIn();
        Device.Current.GameServices.SubmitScore(0, 5, 0);
        foreach (EventLog log in (EventLog[])[Device.Current.Analytics.Events, Device.Current.AppPlatform.Events, Device.Current.SocialNetwork.Events])
            log.Append($"probe");
        Device.Current.ShareSheet.Show(new Share("probe", "probe", [1, 2, 3], "https://example.com/"));
        HostDialogs.Answer(0);

        if (Device.Current.Purchases.Products.FirstOrDefault(product => product.IsAvailable) is { } product)
        {
            Device.Current.Purchases.StartPurchase(product);
            HostDialogs.Answer(PurchaseService.BuyButton);
        }
    }

    private static void Fly(LevelSlot level, GameSession session, GameWindow window)
    {
        level.MakeNext();
        Main.ResultsScreen.CancelCalls();
        Main.UIManager.HidePage(ePage.RESULTS_SCREEN);
        RunUntil(() => !Main.UIManager.IsTransitioning());
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);

        var pilot = new Pilot(session);
        RunUntil(() => HeadlessGame.FlightIsOver, pilot);
        pilot.MoveFinger(down: false);
        float over = Time.UnscaledNow;
        RunUntil(() => Time.UnscaledNow > over + 2f);

        void RunUntil(Func<bool> done, Pilot? flying = null)
        {
            while (!done())
            {
                if (HostDialogs.Current is not null)
                    session.PressBack();
                flying?.Update();
                session.Tick(HeadlessGame.FrameSeconds);
                if (Time.Frame % DrawEvery == 0)
                    window.Draw();
                session.EndFrame();
            }
        }
    }
}

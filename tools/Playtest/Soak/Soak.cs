using AppState = cGameManager.eState;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Playtest;

/// <summary>
/// A long session of a player who is by turns skilful, careless and unlucky, checked after every frame. The seed decides the
/// device and every move, so a run can be played again exactly. A failure is thrown.
/// </summary>
public sealed partial class Soak : IDisposable
{
    private const int FramesBetweenPaints = 20;

    private readonly Random random;
    private readonly DrawList drawList = new();
    private Account? account;
    private (AppState, RunState) states;
    private int frames;

    public Soak(int seed)
    {
        random = new Random(seed);
        var (width, height) = OneOf((540, 960), (540, 960), (540, 1170), (600, 800));
        Game = new HeadlessGame(new WorldOptions { Seed = seed, ScreenWidth = width, ScreenHeight = height }, device =>
        {
            device.Region.TimeZoneId = OneOf("Etc/UTC", "Europe/Paris");
            device.Vibrator.IsPresent = Chance(0.5);
            if (Chance(0.2))
                device.Build.Cohort = nameof(cABManager.eAB.AUTO_PASSENGER_CARRIER);
        });
        Journal = new Journal(Game.Clock);
        Game.Draw = Inspect;
    }

    public HeadlessGame Game { get; }
    public Journal Journal { get; }

    private static AppState App => Main.GameManager.m_State;
    private static RunState Flight => Main.PrototypeGameManager.m_CurrentState;

    /// <summary>Plays for that much game time, and then proves that the title and the saved progress are still there.</summary>
    public void Run(float minutes)
    {
        Load();
        account = new Account(Journal);
        while (Journal.Elapsed.TotalMinutes < minutes)
            ChooseMove()();
        GoHome();
        Restart(killed: true);
    }

    public void Dispose() => Game.Dispose();

    private void Inspect()
    {
        // Painting lays text out and arranges rows, which is work that a run without a window would never do.
        if (++frames % FramesBetweenPaints == 0)
            drawList.Repaint();
        if (account == null)
            return;

        if (states != (App, Flight))
            Journal.Note($"state: {App} {Flight}", Main.LevelManager.GetCurrentLevel().m_LevelData.Name);
        states = (App, Flight);
        account.Audit();

        var plane = Main.Player.Object.Position;
        if (!float.IsFinite(plane.LengthSquared()))
            throw new PlaytestException($"The plane is at {plane}.");
        Journal.Digest(plane.X, plane.Y, plane.Z, (int)App, (int)Flight, Main.SaveDataPlayer.m_iCurrency, drawList.Vertices.Length);
    }

    private void Restart(bool killed)
    {
        Journal.Note(killed ? "kill" : "quit");
        var (progress, unsavedCoins) = (new Progress(), account!.UnsavedCoins);
        bool purchaseWaiting = Game.Device.Purchases.HasAnswersWaiting;
        account = null;
        Game.Restart(killed);

        // Now and then the loader is cut short as well.
        while (Chance(0.2))
        {
            Game.Run(Between(0f, 1.5f));
            bool killedAgain = Chance(0.5);
            Journal.Note(killedAgain ? "kill while starting" : "quit while starting");
            Game.Restart(killedAgain);
        }

        Load();
        progress.CheckKept(killed, unsavedCoins, purchaseWaiting);
        account = new Account(Journal);
    }

    private void Load() => Game.RunUntil(() => World.FindScene("Loading") == null);

    /// <summary>Skips the hours of play that would lead to another part of the campaign, with the money made on the way.</summary>
    private void Jump()
    {
        GoHome();
        var slot = OneOf([.. LevelSlot.All.Where(slot => slot.Bonus is null)]);
        Journal.Note("jump", slot.Name);
        account = null;
        var record = Main.SaveDataPlayer;
        record.m_iCurrency += OneOf(0, 500, 20_000);
        record.m_PremiumCurrency += OneOf(0, 50, 1000);
        record.m_BonusProgress += OneOf(0, 50);
        Main.SaveDataStats.IncreaseStat(cSaveDataComponent_Stats.eStats.COMPLETED_RUNS, OneOf(0, 10), true);
        Game.GoToLevel(slot);
        Main.SaveDataManager.SaveGame();
        account = new Account(Journal);
    }

    private bool Chance(double probability) => random.NextDouble() < probability;

    private float Between(float least, float most) => least + (most - least) * random.NextSingle();

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}

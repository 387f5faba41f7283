namespace Puddlejumper.Tests;

/// <summary>The real game at its title, with short cuts to the part of a flight that a test is about.</summary>
public abstract class FlightTest : IDisposable
{
    protected FlightTest(Action<ScriptedDevice>? prepare = null)
    {
        Game = new HeadlessGame(prepare: prepare);
        Game.RunToTitle();
    }

    protected HeadlessGame Game { get; }

    protected static cPlayerController Plane => Main.Player;
    protected static cPrototypeGameManager Run => Main.PrototypeGameManager;
    protected static cLevelInstance Level => Main.LevelManager.GetCurrentLevel();
    protected static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;
    protected static cPerfectLandingZone Zone => Level.GetLandingRunwayIsland()!.m_PerfectLandingZone!;

    /// <summary>How far the plane rolls after touching down at full speed.</summary>
    protected static float RollOut => Plane.m_fForwardSpeed * Plane.m_fDecelerateTime / 2f;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Climbs away from the runway and lets go.</summary>
    protected void TakeOff()
    {
        Game.Hold();
        Game.RunUntil(() => Plane.m_bTakenOff && Run.GetState() == cPrototypeGameManager.eState.GAMEPLAY);
        Game.Lift();
    }

    /// <summary>Puts a flying plane on the flight line, somewhere else.</summary>
    protected static void MoveTo(float z, float y, float climb = 0f)
    {
        Plane.Object.Position = new Vector3(Main.LevelManager.GetWorldCurvePositionX(z), y, z);
        Plane.m_Velocity.Y = climb;
        Plane.m_fTimer = 0f;
    }

    /// <summary>Meets the ground at about this z and this rate of sink.</summary>
    protected void DropAt(float z, float sink = 5f)
    {
        MoveTo(z - 3f, 0.7f + sink * 0.06f, -sink);
        Game.RunUntil(() => Plane.m_bTouchdown || Plane.IsDead(), 2f);
    }

    /// <summary>Lands so as to stop this far past the middle of the landing zone.</summary>
    protected void Land(float pastMiddle = 0f, float sink = 5f)
    {
        DropAt(Zone.m_ZoneEffect.Position.Z + pastMiddle - RollOut - Plane.m_fLandingZoneOffset, sink);
        AwaitEnd();
    }

    protected void Ditch()
    {
        MoveTo(Level.m_StartingRunwayIsland!.GeneralBounds.Max.Z + 40f, -2f, -10f);
        AwaitEnd();
    }

    protected void AwaitEnd(float limit = 30f) => Game.RunUntil(() => HeadlessGame.FlightIsOver, limit);

    protected void AssertResultsSay(string message)
    {
        Game.RunUntil(() => Main.ResultsScreen.m_DeathText.Object.ActiveInScene, 5f);
        Assert.EndsWith(message, Main.ResultsScreen.m_DeathText.Text);
    }

    protected void WatchVideo(eButton button)
    {
        Game.ClickButton(button);
        Game.RunUntil(() => HostDialogs.Current is not null);
        Game.RunUntil(() => HostDialogs.Current is null);
        Game.Run(0.05f);
    }
}

namespace Puddlejumper.Playtest;

/// <summary>
/// Flies whatever level is built, from the title to its end, with one finger that it holds or lifts for at least
/// <see cref="ShortestMove"/> at a time. It reads the world and changes nothing in it. Call <see cref="Update"/> before every frame.
/// </summary>
/// <param name="finger">Takes the presses and lifts to the session by some other road than the direct one.</param>
public sealed class Pilot(GameSession session, Finger? finger = null)
{
    public const float ShortestMove = 0.15f;

    /// <summary>How far the plane may stray from the plan, in height and along the course, before a new one is made.</summary>
    private static readonly Vector2 Tolerance = new(0.35f, 1f);

    /// <summary>A plan that does not finish the leg is made afresh after this many beats, in case a way has opened.</summary>
    private const int BeatsOfHope = 25;

    private Instruments? instruments;
    private Beat[] plan = [];
    private bool planFinishes;
    private int planStep;
    private float sinceMove = ShortestMove;

    public GameSession Session => session;

    public bool IsFingerDown { get; private set; }

    /// <summary>Takes over in the air when set, except above the motorway, where there are no stars to follow.</summary>
    public Novice? Novice { get; set; }

    /// <summary>A spot clear of every button.</summary>
    public static Vector2 TouchPoint => Screen.Size * new Vector2(0.5f, 0.52f);

    private static cPlayerController Plane => Main.Player;

    public void Update()
    {
        sinceMove += Time.UnscaledDelta;
        if (!instruments.Exists())
            instruments = SceneObject.Create("Pilot's instruments").Add<Instruments>();

        bool wanted = Decide();
        if (sinceMove >= ShortestMove)
            MoveFinger(wanted);
    }

    /// <summary>Takes the controls from the pilot for one move.</summary>
    public void MoveFinger(bool down)
    {
        if (down == IsFingerDown)
            return;
        (IsFingerDown, sinceMove) = (down, 0f);
        if (finger != null)
            finger(down, TouchPoint);
        else if (down)
            session.Press(TouchPoint);
        else
            session.Release(TouchPoint);
    }

    private bool Decide()
    {
        var state = Main.PrototypeGameManager.m_CurrentState;
        bool inPlay = state == cPrototypeGameManager.eState.GAMEPLAY;
        bool flying = inPlay && !Plane.IsGrounded && !Plane.m_bAutoPilot && Plane.m_nCameraLockStabilityCounter == 0;
        if (flying && instruments!.IsSteady && Plane.m_Velocity.Z >= Plane.m_fTakeoffSpeed)
            return Novice is null || Main.LevelManager.GetCurrentLevel().m_bEmergencyLanding ? FollowPlan() : Novice.WantsThrust();
        plan = [];
        Novice?.Forget();

        // A press that a button, a dialog or a page took away never reached the plane, so it has to be made again.
        bool pressLost = IsFingerDown && sinceMove > ShortestMove && !(Plane.m_bInputDown && Main.InputManager.IsPressed());
        if (pressLost || Plane.m_bTouchdown || HostDialogs.Current is not null)
            return false;
        if (!inPlay)
            return Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN && !Main.UIManager.IsTransitioning();
        if (Plane.m_bRefuelling)
            return !Plane.m_bRefuelLocked && IsPumpAtBest();
        if (Plane.IsGrounded)
            return !IsFingerDown || Plane.m_bPowerOn || sinceMove <= ShortestMove;
        return IsFingerDown && !Plane.m_bAutoPilot;
    }

    private static bool IsPumpAtBest()
    {
        var pump = Main.RefuelScreen;
        var best = pump.m_RefuelZones.MaxBy(zone => zone.FuelPercentage)!.Range;
        return !Main.UIManager.IsTransitioning() && pump.ArrowFraction > best.X && pump.ArrowFraction < best.Y;
    }

    private bool FollowPlan()
    {
        var (beat, step) = Math.DivRem(instruments!.Steps - planStep, Planner.StepsPerBeat);
        bool spent = plan.Length == 0 || beat >= plan.Length + 2 || (!planFinishes && beat >= BeatsOfHope);
        if (spent || (step == 0 && beat > 0 && beat < plan.Length && HasStrayed(plan[beat - 1])))
        {
            MakePlan();
            beat = 0;
        }
        return plan[Math.Min(beat, plan.Length - 1)].Held;
    }

    private bool HasStrayed(Beat expected)
    {
        var position = instruments!.Position;
        return MathF.Abs(position.Y - expected.Y) > Tolerance.X || MathF.Abs(position.Z - expected.Z) > Tolerance.Y;
    }

    private void MakePlan()
    {
        var position = instruments!.Position;
        var course = new Course(position);

        // Flung past the last runway, there is nothing left to fly for: let go and come down, even with fuel without end.
        if (course.IsPastDestination(position.Z, 0f))
        {
            (plan, planFinishes, planStep) = ([new Beat(false, position.Y, position.Z)], false, instruments.Steps);
            return;
        }
        var planner = new Planner(Plane, course, FlightState.Of(Plane, position), instruments.Now);
        float beatSeconds = Planner.StepsPerBeat * Time.FixedStep;
        plan = planner.Plan((int)MathF.Ceiling(MathF.Max(0f, ShortestMove - sinceMove) / beatSeconds));
        (planFinishes, planStep) = (planner.Finishes, instruments.Steps);
        if (plan.Length == 0)
            plan = [new Beat(IsFingerDown, position.Y, position.Z)];
    }

    /// <summary>Reads the plane in the physics step, because between steps it stands where it is drawn, a little behind.</summary>
    private sealed class Instruments : Component
    {
        private Vector3 beforeStep;

        public int Steps { get; private set; }
        public float Now { get; private set; }

        /// <summary>Where the last step left the plane.</summary>
        public Vector3 Position => beforeStep + Plane.m_Rigidbody.Velocity * Time.FixedStep;

        /// <summary>False until the first step after the plane has been put somewhere else.</summary>
        public bool IsSteady => Steps > 0 && Vector3.Distance(beforeStep, Plane.Object.Position) < 5f;

        protected override void OnPhysicsStep() => (beforeStep, Now, Steps) = (Plane.Object.Position, Time.Now, Steps + 1);
    }
}

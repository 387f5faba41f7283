/*
 * Predicts a plane's flight one physics step at a time without moving the real plane.
 * FlightState.Of takes a snapshot of the controller, and FlightModel advances that state by ref,
 * so copying the struct branches off another possible flight. A finger change goes through
 * SetFinger first, then Fly runs once per step; Brake takes over after touchdown, and Pitch only
 * reads the state.
 */
namespace Puddlejumper.Playtest;

/// <summary>A plane in the air, as the pilot imagines it.</summary>
internal struct FlightState
{
    /// <summary>
    /// Finite, so thrust and taps still drain it. AddFuel leaves such a tank alone, since its cap
    /// at m_fMaxFuel would cut this down.
    /// </summary>
    private const float BottomlessTank = 1e5f;

    /// <summary>
    /// A negative BoostTimer means no boost is running.
    /// </summary>
    public float Y, Z, Climb, Speed, Timer, Fuel, Trim, BoostTimer;
    public bool Held, Powered, OnAutoPilot;

    public static FlightState Of(cPlayerController plane, Vector3 position) => new()
    {
        Y = position.Y,
        Z = position.Z,
        Climb = plane.m_Velocity.Y,
        Speed = plane.m_Velocity.Z,
        Timer = plane.m_fTimer,
        Fuel = plane.m_bUnlimitedFuel ? BottomlessTank : plane.m_fFuel,
        Trim = plane.m_fAdditionalAngle,
        BoostTimer = plane.m_fSpeedBoostTimer,
        Held = plane.m_bInputDown,
        Powered = plane.m_bPowerOn,
    };
}

/// <summary>The pilot's own copy of the flight rules, run on one plane's tuning to see where a press would lead.</summary>
internal sealed class FlightModel(cPlayerController plane)
{
    private const float Step = Time.FixedStep;
    private const float TrimRate = 45f;

    private readonly float maxSink = plane.m_MinMaxVerticalVelocity.X, maxClimb = plane.m_MinMaxVerticalVelocity.Y;

    public void SetFinger(ref FlightState state, bool held)
    {
        state.Held = held;
        state.Powered = held && state.Fuel > 0f;
        // An empty tank keeps its Timer, so tapping can't put off the nose dive. The tap's cost
        // comes after Powered is set and may take Fuel below zero; the next Thrust then cuts the
        // power.
        if (state.Fuel > 0f)
            state.Timer = 0f;
        if (state.Powered)
            state.Fuel -= plane.m_fTapDownFuelLoss * plane.m_fFuelLossUpgradeMultiplier;
    }

    public void AddFuel(ref FlightState state, float amount)
    {
        if (amount == 0f || plane.m_bUnlimitedFuel)
            return;
        state.Fuel = MathF.Min(state.Fuel + amount, plane.m_fMaxFuel);
        // A finger already held relights the engine without paying for another tap.
        if (state is { Held: true, Powered: false })
            (state.Powered, state.Timer) = (true, 0f);
    }

    /// <summary>One physics step, at the given game time.</summary>
    public void Fly(ref FlightState state, float now)
    {
        if (state.OnAutoPilot)
            state.Climb = float.Lerp(state.Climb, 5f * MathF.Cos(now), 3f * Step);
        else if (state.Powered)
            Thrust(ref state);
        else
            Coast(ref state);

        bool fuelled = state.Fuel > 0f;
        // Once an empty plane has glided for m_fOutOfFuelNoseDiveTime, neither limit applies and
        // its fall can gather speed.
        if (fuelled || state.Timer < plane.m_fOutOfFuelNoseDiveTime)
            state.Climb = Maths.Clamp(state.Climb, fuelled ? maxSink : plane.m_fOutOfFuelGlideVelocity, maxClimb);
        state.Trim = Maths.MoveTowards(state.Trim, fuelled ? plane.m_fAdditionalInAirAngle : 0f, TrimRate * Step);
        state.Y += state.Climb * Step;
        Advance(ref state);
    }

    /// <summary>One physics step on the wheels after touchdown.</summary>
    public void Brake(ref FlightState state)
    {
        Decelerate(ref state);
        Advance(ref state);
    }

    public float Pitch(in FlightState state)
    {
        float noseUp = plane.m_MinMaxRotation.X, climb = state.Climb;
        if (state.Fuel > 0f)
            return state.Trim + (climb > 0f ? noseUp * climb / maxClimb : plane.m_MinMaxRotation.Y * climb / maxSink);
        // With climb limits of 10 and -10, a dive at -5 is halfway from 10 to -20, so the nose is
        // halfway between noseUp and 90, plus Trim.
        return state.Trim + (state.Timer < plane.m_fOutOfFuelNoseDiveTime
            ? float.Lerp(noseUp, plane.m_fOutOfFuelGlideAngle, Maths.InverseLerp(maxClimb, plane.m_fOutOfFuelGlideVelocity, climb))
            : float.Lerp(noseUp, 90f, Maths.InverseLerp(maxClimb, 2f * maxSink, climb)));
    }

    private void Thrust(ref FlightState state)
    {
        state.Timer += Step;
        float bite = state.Climb < 0f ? plane.m_AscendingMultiplierCurve.Evaluate(state.Climb / maxSink) : 1f;
        state.Climb += plane.m_AscendingCurve.Evaluate(state.Timer) * Step * bite * plane.m_fAscendingAgilityUpgrade;
        state.Fuel -= plane.m_fAscendingFuelLossPerSec * plane.m_fFuelLossUpgradeMultiplier * Step;
        // Restarting Timer here makes the glide time count from the moment the tank runs dry.
        if (state.Fuel <= 0f)
            (state.Fuel, state.Powered, state.Timer) = (0f, false, 0f);
    }

    private void Coast(ref FlightState state)
    {
        bool empty = state.Fuel <= 0f;
        if (empty && state.Timer >= plane.m_fOutOfFuelNoseDiveTime)
            Decelerate(ref state);
        state.Timer += Step;
        float bite = state.Climb > 0f ? plane.m_DescendingMultiplierCurve.Evaluate(state.Climb / maxClimb) : 1f;
        state.Climb += plane.m_DescendingCurve.Evaluate(state.Timer) * Step * bite
            * (empty ? 0.5f : 1f) * plane.m_fDescendingAgilityUpgrade;
    }

    /// <summary>
    /// Speed falls evenly: with m_fForwardSpeed 20 and m_fDecelerateTime 2, it drops by 10 each
    /// second. The floor at zero keeps a braked plane from rolling backwards.
    /// </summary>
    private void Decelerate(ref FlightState state) =>
        state.Speed = MathF.Max(0f, state.Speed - Step * plane.m_fForwardSpeed / plane.m_fDecelerateTime);

    private void Advance(ref FlightState state)
    {
        state.Z += state.Speed * Step;
        // The boost moves Z directly and leaves Speed alone, so braking doesn't weaken it.
        if (state.BoostTimer < 0f)
            return;
        state.BoostTimer += Step;
        state.Z += plane.m_fSpeedBoost * plane.m_SpeedBoostCurve.Evaluate(state.BoostTimer / plane.m_fSpeedBoostDuration) * Step;
        if (state.BoostTimer >= plane.m_fSpeedBoostDuration)
            state.BoostTimer = -1f;
    }
}

using System.Runtime.InteropServices;

namespace Puddlejumper.Playtest;

/// <summary>One beat of a plan: whether the finger is down during it, and where the plane should be when it ends.</summary>
internal readonly record struct Beat(bool Held, float Y, float Z);

/// <summary>
/// Finds a way to fly the rest of a leg. Beat by beat, every imagined plane tries both finger down and finger up; of those
/// that end up much alike, only the one that has scored best flies on. Crashes drop out, and the best ending wins.
/// </summary>
internal sealed class Planner(cPlayerController plane, Course course, FlightState start, float now)
{
    public const int StepsPerBeat = 4;

    /// <summary>The finger stays put for at least this many beats.</summary>
    public const int BeatsPerMove = 2;

    private const int MaxBeats = 1500;
    private const float Margin = 0.6f;
    private const float Headroom = 14f;

    /// <summary>Beats remembered before those that no plane still flying descends from are first forgotten.</summary>
    private const int FirstCompaction = 1 << 16;

    /// <summary>Points per unit of fuel: carefree at first, then ever more thrifty until a way is found.</summary>
    private static readonly float[] FuelPrices = [0.02f, 0.15f, 1f];

    // A plan can remember up to a million beats. Planning again every second with lists of its own would leave the heap
    // holding hundreds of megabytes of dead ones, so each thread keeps one set and every plan it makes starts from them.
    [ThreadStatic]
    private static Workspace? shared;

    private readonly FlightModel model = new(plane);
    private readonly Workspace lists = shared ??= new Workspace();
    private List<Flight> flying = [], next = [];
    private Flight? bestEnding;
    private float fuelPrice, ceiling;
    private int compactAt;

    private enum Outcome { Flying, Crashed, Finished }

    /// <summary>Whether the last plan reaches the end of the leg; otherwise it only stays in the air as long as it can.</summary>
    public bool Finishes => bestEnding is not null;

    /// <param name="beatsBeforeMove">How long the finger must stay as it is.</param>
    public Beat[] Plan(int beatsBeforeMove)
    {
        float usualCeiling =
            MathF.Min(Terrain.Ceiling, course.Prizes.Select(prize => prize.Y).Append(start.Y + Headroom).Max() + Headroom);
        Flight best = default;
        foreach (float limit in course.IsEmergency ? [usualCeiling] : new[] { usualCeiling, Terrain.Ceiling })
        {
            foreach (float price in course.IsEmergency ? FuelPrices[^1..] : FuelPrices)
            {
                (ceiling, fuelPrice) = (limit, price);
                best = Search(beatsBeforeMove);
                if (Finishes)
                    return Retrace(best);
            }
        }
        return Retrace(best);
    }

    private Flight Search(int beatsBeforeMove)
    {
        lists.History.Clear();
        compactAt = FirstCompaction;
        (flying, next) = (lists.Flying, lists.Next);
        flying.Clear();
        next.Clear();
        flying.Add(new Flight { State = start, Water = plane.m_fCurrentWater, Wait = beatsBeforeMove, Last = -1 });
        for (int beat = 0; beat < MaxBeats && flying[0].State.Z < course.End; beat++)
        {
            foreach (var flight in flying)
            {
                Try(flight, flight.State.Held, beat);
                if (flight is { Wait: 0, State.OnAutoPilot: false })
                    Try(flight, !flight.State.Held, beat);
            }

            if (next.Count == 0)
                break;
            (flying, next) = (next, flying);
            next.Clear();
            lists.BestOfKind.Clear();
            foreach (ref var flight in CollectionsMarshal.AsSpan(flying))
                Remember(ref flight);
            if (lists.History.Count >= compactAt)
                Forget();
        }
        return bestEnding ?? flying.MaxBy(flight => flight.Score);
    }

    private void Try(Flight flight, bool held, int beat)
    {
        float fuelBefore = flight.State.Fuel;
        if (held != flight.State.Held)
        {
            model.SetFinger(ref flight.State, held);
            flight.Wait = BeatsPerMove;
        }
        flight.Wait = Math.Max(0, flight.Wait - 1);

        var outcome = Outcome.Flying;
        for (int step = 1; step <= StepsPerBeat && outcome == Outcome.Flying; step++)
        {
            float seconds = (beat * StepsPerBeat + step) * Time.FixedStep;
            model.Fly(ref flight.State, now + seconds);
            TakePrizes(ref flight);
            outcome = MeetWorld(ref flight, seconds);
        }

        flight.Score -= (fuelBefore - flight.State.Fuel) * fuelPrice;
        if (outcome == Outcome.Flying)
        {
            KeepIfBest(flight);
        }
        else if (outcome == Outcome.Finished && !(bestEnding?.Score >= flight.Score))
        {
            Remember(ref flight);
            bestEnding = flight;
        }
    }

    private void KeepIfBest(in Flight flight)
    {
        int height = (int)((flight.State.Y - Terrain.Floor) / 1.2f), climb = (int)((flight.State.Climb + 64f) / 3f);
        int kind = height << 10 | climb << 3 | flight.Wait << 1 | (flight.State.Held ? 1 : 0);
        if (lists.BestOfKind.TryAdd(kind, next.Count))
            next.Add(flight);
        else if (lists.BestOfKind[kind] is var rival && flight.Score > next[rival].Score)
            next[rival] = flight;
    }

    private void TakePrizes(ref Flight flight)
    {
        for (; flight.NextPrize < course.Prizes.Length && course.Prizes[flight.NextPrize].Z <= flight.State.Z; flight.NextPrize++)
        {
            var prize = course.Prizes[flight.NextPrize];
            float miss = MathF.Abs(flight.State.Y - prize.Y);
            if (miss < prize.Reach - Margin)
                flight.Score += prize.Worth - miss * 0.3f;
            if (prize.IsHoop && miss < prize.Reach)
            {
                flight.State.BoostTimer = 0f;
                model.AddFuel(ref flight.State, prize.Fuel);
            }
        }
    }

    private Outcome MeetWorld(ref Flight flight, float seconds)
    {
        float y = flight.State.Y, z = flight.State.Z;

        // Nothing past the runway can land on it; a strong boost would otherwise have every plane fly on beyond it for as long
        // as the search lasts, probing a world that grows with the boost.
        if (course.IsPastDestination(z, seconds))
            return Outcome.Crashed;
        if (y >= ceiling || y < course.SeaLevel + 2f * Margin || (y < 8f && course.HitsCar(y, z, seconds)))
            return Outcome.Crashed;

        // With no stars to follow, the cheapest way to wait for a gap would be a great leap far above the road.
        if (course.IsEmergency)
            flight.Score -= MathF.Max(0f, y - Headroom) * 0.02f;

        bool overLand = false;
        foreach (var terrain in course.Terrains)
        {
            var column = terrain.At(z, seconds);
            if (column.Blocks(y))
                return Outcome.Crashed;
            if (column.Runway is not null && y - column.RunwayHeight < 2f
                && MeetRunway(ref flight, terrain, column, seconds) is { } outcome)
                return outcome;
            overLand |= column.Land;
        }
        return course.Fire is { } fire ? FightFire(ref flight, fire, overLand) : Outcome.Flying;
    }

    private Outcome? MeetRunway(ref Flight flight, Terrain terrain, Terrain.Column column, float seconds)
    {
        float height = flight.State.Y - column.RunwayHeight;
        if (!course.IsEmergency && column.Runway != course.Destination)
            return height < 1.5f && flight.State.Climb < 0f ? Outcome.Crashed : null;

        // A tilted plane touches with its nose or its tail.
        float pitch = model.Pitch(flight.State);
        float halfLength = course.IsEmergency ? 0f : plane.m_fLandingHeight / 2f - plane.m_fLandingRadius;
        if (height > plane.m_fLandingRadius + halfLength * MathF.Abs(MathF.Sin(pitch * Maths.DegreesToRadians)))
            return null;

        // The middle of the window is safe, and shakes off no riders.
        var window = plane.m_LandingAngleRange;
        if (pitch < window.X + 3f || pitch > window.Y - 3f)
            return Outcome.Crashed;
        flight.Score -= Maths.InverseLerp(window.X, window.Y, pitch) > 0.72f ? 3f : 0f;
        return RollOut(ref flight, terrain, column.Runway!, seconds) ? Outcome.Finished : Outcome.Crashed;
    }

    /// <summary>Brakes to a stop and scores the spot; false if the plane hits something or runs out of runway first.</summary>
    private bool RollOut(ref Flight flight, Terrain terrain, cIsland island, float seconds)
    {
        // From here on, distances are along the island as it lies now.
        var state = flight.State;
        state.Z -= terrain.Drift * seconds;
        state.Speed -= terrain.Drift;
        if (terrain.At(state.Z - 4f, 0f).Runway is null)
            return false;
        // Off the end is looked for at every step: a plane that brakes over a long time would otherwise be rolled on for as
        // many steps as that time holds.
        while (state.Speed > 0f)
        {
            model.Brake(ref state);
            seconds += Time.FixedStep;
            if (course.HitsCar(0f, state.Z, seconds) || terrain.At(state.Z + 4f, 0f).Runway is null)
                return false;
        }

        if (island.m_PerfectLandingZone is { } zone)
            flight.Score -= 2f * MathF.Abs(state.Z + island.Object.Forward.Z * plane.m_fLandingZoneOffset
                - zone.m_ZoneEffect.Position.Z);
        return true;
    }

    private Outcome FightFire(ref Flight flight, Bounds fire, bool overLand)
    {
        ref var state = ref flight.State;
        float wanted = plane.m_fMaxWater + 0.1f;
        if (!overLand && flight.Water < wanted && state.Y - course.SeaLevel < cPlayerController.msc_ScoopHeight - Margin / 2f)
        {
            flight.Water += Time.FixedStep;
            flight.Score += 0.1f + 2f * fuelPrice;
        }

        if (course.FireApproach is { } approach && state.Z + 2f > approach.Min.Z
            && state.Y > approach.Min.Y && state.Y < approach.Max.Y)
            state.OnAutoPilot = true;
        if (state.Z + 2f < fire.Min.Z)
            return Outcome.Flying;

        state.OnAutoPilot = true;
        if (flight.Water < plane.m_fMaxWater || state.Y < fire.Min.Y + 1f || state.Y > fire.Max.Y - 1f)
            return Outcome.Crashed;
        flight.Score -= MathF.Abs(state.Y - fire.Centre.Y) * 0.002f;
        return state.Z > fire.Max.Z + 2f ? Outcome.Finished : Outcome.Flying;
    }

    private void Remember(ref Flight flight)
    {
        lists.History.Add((flight.Last, new Beat(flight.State.Held, flight.State.Y, flight.State.Z)));
        flight.Last = lists.History.Count - 1;
    }

    /// <summary>
    /// Drops the beats that no plane still flying, and no ending found, descends from. Most planes are soon outscored, so
    /// without this a long leg remembers millions of beats that nothing will retrace.
    /// </summary>
    private void Forget()
    {
        var history = CollectionsMarshal.AsSpan(lists.History);
        var newIndex = lists.NewIndex;
        newIndex.Clear();
        CollectionsMarshal.SetCount(newIndex, history.Length);
        var map = CollectionsMarshal.AsSpan(newIndex);
        const int Unused = -1, Used = 0;
        map.Fill(Unused);
        foreach (var flight in flying)
            Mark(flight.Last, history, map);
        if (bestEnding is { } ending)
            Mark(ending.Last, history, map);

        // A beat comes after the beat it follows, so one pass renumbers both.
        int kept = 0;
        for (int i = 0; i < history.Length; i++)
        {
            if (map[i] == Unused)
                continue;
            var (previous, beat) = history[i];
            history[kept] = (previous < 0 ? previous : map[previous], beat);
            map[i] = kept++;
        }
        CollectionsMarshal.SetCount(lists.History, kept);
        foreach (ref var flight in CollectionsMarshal.AsSpan(flying))
            flight.Last = flight.Last < 0 ? flight.Last : map[flight.Last];
        if (bestEnding is { } best)
            bestEnding = best with { Last = best.Last < 0 ? best.Last : map[best.Last] };
        compactAt = Math.Max(FirstCompaction, kept * 2);

        static void Mark(int last, Span<(int Previous, Beat Beat)> history, Span<int> map)
        {
            for (int i = last; i >= 0 && map[i] == Unused; i = history[i].Previous)
                map[i] = Used;
        }
    }

    private Beat[] Retrace(Flight flight)
    {
        var beats = new Stack<Beat>();
        for (int i = flight.Last; i >= 0; i = lists.History[i].Previous)
            beats.Push(lists.History[i].Beat);
        return [.. beats];
    }

    private struct Flight
    {
        public FlightState State;
        public float Score, Water;
        public int NextPrize;

        /// <summary>Beats until the finger may move again.</summary>
        public int Wait;

        /// <summary>Its latest beat in the lists.History.</summary>
        public int Last;
    }

    private sealed class Workspace
    {
        public readonly List<(int Previous, Beat Beat)> History = [];
        public readonly Dictionary<int, int> BestOfKind = [];
        public readonly List<int> NewIndex = [];
        public readonly List<Flight> Flying = [], Next = [];
    }
}

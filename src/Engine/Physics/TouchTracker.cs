namespace Puddlejumper.Engine;

/// <summary>Remembers which colliders touch, and tells both sides once when a pair meets and once when it parts.</summary>
internal sealed class TouchTracker(PhysicsSpace space)
{
    // Solids part at a wider gap than they meet at, so that a resting contact does not flicker.
    private const float MeetingGap = SlideSolver.Skin * 1.5f;
    private const float PartingGap = 0.1f;

    private readonly List<Touch> touches = [];
    private readonly List<Touch> impacts = [];
    private readonly List<(Touch Touch, bool Began)> news = [];

    /// <summary>Counts a pair as touching in this step, even if the body has glanced off again by its end.</summary>
    public void NoteImpact(Collider own, Collider obstacle) => impacts.Add(new Touch(own, obstacle));

    /// <summary>A collider that is switched off leaves silently: a level being torn down is not a plane taking off.</summary>
    public void Forget(Collider collider)
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].First == collider || touches[i].Second == collider)
                touches.RemoveAt(i);
        }
    }

    public void Update(List<Body> bodies)
    {
        news.Clear();
        FindPartings();
        foreach (Body body in bodies)
        {
            if (body.IsAsleep)
                continue;
            foreach (Collider own in body.Colliders)
                FindMeetings(body, own);
        }
        foreach (Touch impact in impacts)
        {
            if (!Holds(touches, impact))
                Begin(impact);
        }
        impacts.Clear();

        foreach ((Touch touch, bool began) in news)
        {
            // An earlier callback of this step may have switched either side off.
            if (touch.First.Id == 0 || touch.Second.Id == 0)
                continue;
            Tell(touch.First, touch.Second, touch.IsTrigger, began);
            Tell(touch.Second, touch.First, touch.IsTrigger, began);
        }
    }

    private void FindPartings()
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            Touch touch = touches[i];
            bool resting = touch.First.Body is { IsAsleep: true } && touch.Second.Body is null or { IsAsleep: true };
            if (resting || Holds(impacts, touch) ||
                Separation.Between(touch.First.Placed, touch.Second.Placed).Gap <= (touch.IsTrigger ? 0 : PartingGap))
            {
                continue;
            }
            touches.RemoveAt(i);
            news.Add((touch, false));
        }
    }

    private void FindMeetings(Body body, Collider own)
    {
        foreach (Collider other in space.Neighbours(own, own.Bounds.Swept(-body.Travel).Grown(MeetingGap)))
        {
            var touch = new Touch(own, other);
            if (!Holds(touches, touch) && Meets(body, touch))
                Begin(touch);
        }
    }

    private bool Meets(Body body, Touch touch)
    {
        if (!touch.IsTrigger && (body.IsKinematic || touch.Second.Body is { IsKinematic: true } rider && rider.IsInside(body)))
            return false;

        ref readonly Volume own = ref touch.First.Placed;
        ref readonly Volume other = ref touch.Second.Placed;
        if (Separation.Between(own, other).Gap <= (touch.IsTrigger ? 0 : MeetingGap))
            return true;

        // A sweep that starts inside the trigger is the body leaving it.
        return touch.IsTrigger && !JustParted(touch) &&
            Separation.Sweep(own.Moved(-body.Travel), body.Travel, other, 0, out _, out _);
    }

    private bool JustParted(Touch touch)
    {
        foreach ((Touch reported, _) in news)
        {
            if (reported.IsSamePair(touch))
                return true;
        }
        return false;
    }

    private void Begin(Touch touch)
    {
        touches.Add(touch);
        news.Add((touch, true));
    }

    private static bool Holds(List<Touch> list, Touch touch)
    {
        foreach (Touch held in list)
        {
            if (held.IsSamePair(touch))
                return true;
        }
        return false;
    }

    private static void Tell(Collider own, Collider other, bool isTrigger, bool began)
    {
        Body? body = own.Body;
        Tell(own.Object, other, isTrigger, began);
        if (body is not null && body.Object != own.Object)
            Tell(body.Object, other, isTrigger, began);
    }

    private static void Tell(SceneObject listener, Collider other, bool isTrigger, bool began)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsActiveAndEnabled)
                listener.Components[i].InvokeTouch(other, isTrigger, began);
        }
    }

    private readonly record struct Touch(Collider First, Collider Second)
    {
        public bool IsTrigger => First.IsTrigger || Second.IsTrigger;

        public bool IsSamePair(Touch other) =>
            First == other.First && Second == other.Second || First == other.Second && Second == other.First;
    }
}

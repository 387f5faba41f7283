/// <summary>A level's occluders and the islands that they may hide, both in order along the flight path.</summary>
public sealed class IslandOcclusion(Occluder[] occluders, Occludable[] occludables)
{
    // An island is worth watching if a card hides it from this far back along the path.
    private const float CandidateEyeDistance = 90f;

    /// <summary>
    /// This is the working array itself, and Update treats lower indices as nearer cards, so a
    /// caller must not reorder it.
    /// </summary>
    public Occluder[] Occluders => occluders;
    public Occludable[] Occludables => occludables;

    /// <summary>
    /// Gives null when no card is left on the path or no island could be hidden. Even then the
    /// profiles of mayHide have already been flattened or destroyed by CollapseProfiles.
    /// </summary>
    public static IslandOcclusion? Build(Vector3 start, Vector3 end, IEnumerable<cIsland> mayHide, IEnumerable<cIsland> mayBeHidden)
    {
        Vector3 path = end - start, direction = (path with { Y = 0 }).Normalised();
        // Filling an array runs CollapseProfiles once per island; enumerating the query again
        // would reshape profiles that are already flat. The path needs no unit length here, as it
        // only sorts.
        Occluder[] occluders = [.. mayHide
            .SelectMany(island => Occluder.CollapseProfiles(island.Object, start, end))
            .OrderBy(occluder => Vector3.Dot(path, occluder.Transform.Position))];
        if (occluders.Length == 0)
            return null;

        Occludable[] occludables = [.. mayBeHidden
            .Select(island => new Occludable(island.Object, island.GeneralBounds))
            .Where(island => IsCandidate(island, island.General) || (!island.Props.IsEmpty && IsCandidate(island, island.Props)))
            .OrderBy(island => Vector3.Dot(path, island.Transform.Position))];
        return occludables.Length == 0 ? null : new IslandOcclusion(occluders, occludables);

        bool IsCandidate(Occludable island, Occludable.Layer layer)
        {
            Bounds box = island.WorldBounds(layer);
            // Cards come in path order, so the search ends at the first one that stands beyond the
            // island or inside its box, as the island's own card may.
            return occluders
                .Select(occluder => occluder.Profile)
                .TakeWhile(profile => !box.Contains(profile.Position)
                    && Vector3.Dot(direction, profile.Position) <= Vector3.Dot(direction, island.Transform.Position))
                .Any(profile => new Occluder.IntersectionTest(profile, profile.Position - direction * CandidateEyeDistance)
                    .RaysAllIntersect(box));
        }
    }

    public void Update(Vector3 eye, Vector3 forward)
    {
        float eyeDepth = Vector3.Dot(forward, eye);
        // Ascending order matters: CountsAsOccluder reads the Active flags of lower indices, which
        // must already be set for this eye.
        for (int i = 0; i < occluders.Length; i++)
            occluders[i].Active = CountsAsOccluder(i, eye, forward, eyeDepth);

        foreach (Occludable island in occludables)
        {
            float depth = Vector3.Dot(forward, island.Transform.Position);
            // An island whose position is level with the eye or behind it is shown without testing
            // a card.
            island.SetOccluded(island.General, depth > eyeDepth && IsHidden(island, island.General, eye, forward, depth));
            island.SetOccluded(island.Props, depth > eyeDepth && IsHidden(island, island.Props, eye, forward, depth));
        }
    }

    /// <summary>A card counts when all of it is ahead of the camera and no nearer card hides it.</summary>
    private bool CountsAsOccluder(int index, Vector3 eye, Vector3 forward, float eyeDepth)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        occluders[index].GetCorners(corners);
        foreach (Vector3 corner in corners)
        {
            if (Vector3.Dot(forward, corner) < eyeDepth)
                return false;
        }
        // For index 0 the span is empty, so the first card only has to be ahead.
        foreach (Occluder nearer in occluders.AsSpan(0, index))
        {
            if (nearer.Active && new Occluder.IntersectionTest(nearer.Profile, eye).RaysAllIntersect(corners))
                return false;
        }
        return true;
    }

    private bool IsHidden(Occludable island, Occludable.Layer layer, Vector3 eye, Vector3 forward, float depth)
    {
        if (layer.IsEmpty)
            return false;

        Bounds box = island.WorldBounds(layer);
        foreach (Occluder occluder in occluders)
        {
            if (!occluder.Active)
                continue;
            // The ray test has no far limit, so a card behind the island could pass it too; this
            // check rules that out. Returning instead of skipping relies on later cards being
            // deeper still.
            if (Vector3.Dot(forward, occluder.Profile.Position) > depth)
                return false;
            // One card must cover all eight corners of the box: two cards that cover half each
            // hide nothing.
            if (new Occluder.IntersectionTest(occluder.Profile, eye).RaysAllIntersect(box))
                return true;
        }
        return false;
    }
}

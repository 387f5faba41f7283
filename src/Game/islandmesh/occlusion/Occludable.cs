/// <summary>
/// An island that may be hidden, as two groups of renderers with a box each: its bulk, and props that stand out of it.
/// </summary>
public sealed class Occludable
{
    /// <summary>A run of the island's renderers that is shown or hidden together.</summary>
    public sealed class Layer
    {
        public bool Occluded;

        /// <summary>Relative to the island's position.</summary>
        public Bounds RelativeBounds;
        public int StartIndex, StopIndex;

        public bool IsEmpty => StartIndex >= StopIndex;
    }

    public readonly SceneObject Transform;
    public readonly Layer General = new(), Props = new();

    /// <summary>The general group first, then the props.</summary>
    public MeshRenderer[] Renderers;

    public Occludable(SceneObject island, Bounds generalBounds)
    {
        Transform = island;
        Renderers = CollectEnabledMeshRenderers(island, out int propsStart);
        Bounds props = CutOffYBelowZero(CombineBounds(Renderers, propsStart, -1));
        Bounds general = propsStart == 0 ? props : CutOffYBelowZero(generalBounds);
        SplitAt(FitsWithin(props, general) ? Renderers.Length : propsStart);
        General.RelativeBounds = Moved(general, -island.Position);
        Props.RelativeBounds = Moved(props, -island.Position);
    }

    public static MeshRenderer[] CollectEnabledMeshRenderers(SceneObject island, out int propsStart)
    {
        List<MeshRenderer> general = [], props = [];
        foreach (SceneObject child in island.Children.Where(child => child.Active))
        {
            bool propsGroup = IsNamed(child, "Props", "Airport", "AircraftCarrier");
            foreach (MeshRenderer renderer in child.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
            {
                SceneObject owner = renderer.Object;
                bool isProp = propsGroup
                    ? !IsNamed(owner, "AircraftCarrier", "Runway")
                    : IsNamed(owner, "mountains") && owner.LocalScale is { X: < 0.5f, Z: < 0.5f };
                (isProp ? props : general).Add(renderer);
            }
        }
        propsStart = general.Count;
        return [.. general, .. props];
    }

    /// <summary>A negative stop means the end of the array.</summary>
    public static Bounds CombineBounds(MeshRenderer[] renderers, int start, int stop)
    {
        MeshRenderer[] range = renderers[start..(stop < 0 ? renderers.Length : stop)];
        return range.Length == 0
            ? default : range.Aggregate(range[0].WorldBounds, (box, renderer) => box.Including(renderer.WorldBounds));
    }

    /// <summary>Cards stand on the ground, so what lies below it would never count as hidden.</summary>
    public static Bounds CutOffYBelowZero(Bounds box) =>
        new(box.Min with { Y = MathF.Max(box.Min.Y, 0) }, box.Max with { Y = MathF.Max(box.Max.Y, 0) });

    public static bool FitsWithin(Bounds inner, Bounds outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    public Bounds WorldBounds(Layer layer) => Moved(layer.RelativeBounds, Transform.Position);

    public void SetOccluded(Layer layer, bool occluded)
    {
        if (layer.Occluded == occluded)
            return;
        layer.Occluded = occluded;
        EnableRenderers(layer, !occluded);
    }

    /// <summary>The marks stay, so that a refresh can hide the same groups again.</summary>
    public void ShowOccluded()
    {
        foreach (Layer layer in (ReadOnlySpan<Layer>)[General, Props])
        {
            if (layer.Occluded)
                EnableRenderers(layer, true);
        }
    }

    public void Refresh(bool useOcclusion)
    {
        Renderers = CollectEnabledMeshRenderers(Transform, out int propsStart);
        SplitAt(Props.IsEmpty ? Renderers.Length : propsStart);
        foreach (Layer layer in (ReadOnlySpan<Layer>)[General, Props])
        {
            layer.Occluded &= useOcclusion;
            if (layer.Occluded)
                EnableRenderers(layer, false);
        }
    }

    private static bool IsNamed(SceneObject target, params string[] prefixes) =>
        prefixes.Any(prefix => target.Name.StartsWith(prefix, StringComparison.Ordinal));

    private static Bounds Moved(Bounds box, Vector3 offset) => new(box.Min + offset, box.Max + offset);

    private void SplitAt(int propsStart) =>
        (General.StopIndex, Props.StartIndex, Props.StopIndex) = (propsStart, propsStart, Renderers.Length);

    private void EnableRenderers(Layer layer, bool enable)
    {
        for (int i = layer.StartIndex; i < layer.StopIndex; i++)
            Renderers[i].Enabled = enable;
    }
}

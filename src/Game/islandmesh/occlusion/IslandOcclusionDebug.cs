/// <summary>Cube markers that show a developer what the occlusion is working with.</summary>
public sealed class IslandOcclusionDebug(Mesh unitCube)
{
    public const string BoundsMarkerName = "BoundsMarker", PropsBoundsMarkerName = "PropsBoundsMarker";

    public SceneObject? LandingMarker, StartingMarker;

    /// <summary>Marks the two ends of the path that the cards face along.</summary>
    public void MarkPath(cLevelInstance level)
    {
        LandingMarker ??= MarkIsland(level.m_LandingRunwayIsland, new Colour(1, 0, 0));
        StartingMarker ??= MarkIsland(level.m_StartingRunwayIsland, new Colour(0, 1, 0));
    }

    public void ShowProfile(Occluder occluder)
    {
        if (Main.LevelManager.m_OccludableExtentRenderMaterial is { } material)
            (occluder.Profile.Get<MeshRenderer>() ?? occluder.Profile.Add(new MeshRenderer(unitCube, material))).Enabled = true;
    }

    /// <summary>Draws each group's box, in one material while the group is shown and another while it is hidden.</summary>
    public void MarkBounds(Occludable island)
    {
        MarkLayer(island, island.General, BoundsMarkerName);
        MarkLayer(island, island.Props, PropsBoundsMarkerName);
    }

    private SceneObject? MarkIsland(cIsland? island, Colour colour)
    {
        SceneObject? marker = island?.Object.AddChild("Marker");
        marker?.Add(new MeshRenderer(unitCube, new Material("Marker", Shader.Unlit) { Colour = colour }));
        return marker;
    }

    private void MarkLayer(Occludable island, Occludable.Layer layer, string name)
    {
        if (layer.IsEmpty)
            return;

        SceneObject marker = island.Transform.FindChild(name) ?? island.Transform.AddChild(name);
        Bounds box = island.WorldBounds(layer);
        (marker.Position, marker.Rotation, marker.LocalScale) = (box.Centre, Quaternion.Identity, box.Size);
        (marker.Get<MeshRenderer>() ?? marker.Add(new MeshRenderer(unitCube))).Material =
            layer.Occluded
                ? Main.LevelManager.m_OccludableExtentNoRenderMaterial : Main.LevelManager.m_OccludableExtentRenderMaterial;
    }
}

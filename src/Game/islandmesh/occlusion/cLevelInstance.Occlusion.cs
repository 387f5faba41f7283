// Islands that lie wholly behind a nearer island's profile are not drawn.
public partial class cLevelInstance
{
    /// <summary>Absent in a level where nothing can hide anything.</summary>
    public IslandOcclusion? m_IslandOcclusion;

    public void BuildIslandOcclusion()
    {
        m_IslandOcclusion = null;
        if (m_LandingRunwayIsland is not { } landing)
            return;

        var beyondStart = m_Islands.FindAll(island => island != m_StartingRunwayIsland);
        m_IslandOcclusion = IslandOcclusion.Build(
            GetSpawnPosition(), landing.Object.Position,
            mayHide: beyondStart.Where(island => island != landing && !island.m_bMovingIsland),
            mayBeHidden: beyondStart.Where(island => island.Object.FindChild("balloon") is null));
    }

    public void UpdateIslandOcclusion()
    {
        if (Camera.Main is { } camera)
            m_IslandOcclusion?.Update(camera.Object.Position, camera.Object.Forward);
    }

    /// <summary>Shows every hidden group, but remembers which they were.</summary>
    public void RemoveIslandOcclusion()
    {
        foreach (var occludable in m_IslandOcclusion?.Occludables ?? [])
            occludable.ShowOccluded();
    }

    /// <summary>After renderers have been switched: gathers the groups again, and hides those that were hidden.</summary>
    public void RefreshIslandOcclusion()
    {
        foreach (var occludable in m_IslandOcclusion?.Occludables ?? [])
            occludable.Refresh(m_UseIslandOcclusion);
    }

    public void EnableIslandOcclusion(bool enable)
    {
        RemoveIslandOcclusion();
        m_UseIslandOcclusion = enable;
        RefreshIslandOcclusion();
    }
}

/*
 * Checks which renderers and cards stay active when flat cards stand between an eye and an island.
 * Each test hangs boxes on an island at z = 300, wraps them in an Occludable with the bounds Bulk,
 * and calls Update with an eye position and direction. The results are read from Enabled and
 * Active. No level is loaded, so the numbers can be worked out by hand.
 */
namespace Puddlejumper.Tests;

/// <summary>Cards and boxes laid out by hand along +z, seen by an eye that looks that way.</summary>
public sealed class OcclusionTests : EmptyWorld
{
    private static readonly Mesh Cube = new("Cube") { Bounds = Bounds.Around(Vector3.Zero, Vector3.One) };
    private static readonly Bounds Bulk = new(new(-10, -5, 290), new(10, 10, 310));

    private readonly SceneObject island;

    public OcclusionTests()
    {
        island = SceneObject.Create("Island");
        island.Position = new(0, 0, 300);
    }

    [Fact]
    public void PropsThatStandOutOfAnIslandAreHiddenApartFromIt()
    {
        SceneObject airport = island.AddChild("Airport");
        MeshRenderer[] general = [Box(airport, "Runway", 1), Box(island, "mountains", 1)];
        MeshRenderer[] props = [Box(airport, "Mast", 90), Box(island, "mountains", 1, size: 0.4f)];
        var occludable = new Occludable(island, Bulk);
        var occlusion = new IslandOcclusion([Card(100, 40, 20)], [occludable]);
        // Renderers lists the general group first and the props after it, although the mast comes
        // before the mountains in the hierarchy.
        Assert.Equal([.. general, .. props], occludable.Renderers);

        // The island reaches below the card's foot, which must not keep it in view.
        occlusion.Update(new(0, 1, 0), Vector3.UnitZ);
        Assert.All(general, renderer => Assert.False(renderer.Enabled));
        Assert.All(props, renderer => Assert.True(renderer.Enabled));

        // One unit from the card the line climbs 19 per unit, far above the mast.
        occlusion.Update(new(0, 1, 99), Vector3.UnitZ);
        Assert.All(occludable.Renderers, renderer => Assert.False(renderer.Enabled));
    }

    [Fact]
    public void PropsInsideAnIslandsBoxStayMergedWithIt()
    {
        Box(island, "Land", 1);
        Box(island.AddChild("Props"), "Hut", 2);
        var occludable = new Occludable(island, Bulk);
        occludable.Refresh(useOcclusion: true);
        Assert.Equal((2, true), (occludable.General.StopIndex, occludable.Props.IsEmpty));
    }

    [Fact]
    public void OnlyCardsThatAreAheadAndNotHiddenCount()
    {
        // The first card is behind the eye. Over the second, the sight line is at 39 by z = 200,
        // which hides the third, and at 48.5 by z = 250, which the fourth overtops with its 80.
        Occluder[] cards = [Card(-10, 40, 20), Card(100, 40, 20), Card(200, 40, 20), Card(250, 40, 80)];
        new IslandOcclusion(cards, []).Update(new(0, 1, 0), Vector3.UnitZ);
        Assert.Equal([false, true, false, true], cards.Select(card => card.Active));
    }

    private static MeshRenderer Box(SceneObject parent, string name, float y, float size = 1)
    {
        SceneObject box = parent.AddChild(name, new(0, y, 0));
        box.LocalScale = new(size);
        return box.Add(new MeshRenderer(Cube));
    }

    private static Occluder Card(float z, float width, float height)
    {
        // Raising the centre by half the height puts the card's foot at y = 0.
        SceneObject holder = SceneObject.Create("Wall"), profile = holder.AddChild(Occluder.ProfileName, new(0, height / 2, z));
        profile.LocalScale = new(width, height, 0);
        return new Occluder(holder, profile);
    }
}

/*
 * Walks through levels of two themes and checks by their meshes that a theme's islands are
 * destroyed only when the theme changes, and are built afresh on the way back.
 */
namespace Puddlejumper.Tests;

public sealed class IslandThemeTests
{
    [Fact]
    public void ANewThemeLetsTheLastThemesIslandsGoAndComingBackDrawsThemAgain()
    {
        using var game = new HeadlessGame();
        game.RunToTitle();
        var levels = Main.LevelManager;
        // Copies the current level's meshes into a new array, so an earlier result still points at
        // the old meshes after the level has changed.
        Mesh[] Meshes() =>
            [.. levels.m_CurrentLevel!.Object.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>()];

        // Two levels to a theme: the third and fourth share one, and the fifth has the next.
        game.GoToLevel(LevelSlot.Normal(2));
        var (theme, first) = (levels.m_CurrentTheme, Meshes());
        game.GoToLevel(LevelSlot.Normal(3));
        Assert.Equal(theme, levels.m_CurrentTheme);
        Assert.DoesNotContain(first, mesh => mesh.IsDestroyed);

        game.GoToLevel(LevelSlot.Normal(4));
        Assert.NotEqual(theme, levels.m_CurrentTheme);
        Assert.Contains(first, mesh => mesh.IsDestroyed);
        Assert.DoesNotContain(Meshes(), mesh => mesh.IsDestroyed);

        game.GoToLevel(LevelSlot.Normal(2));
        var again = Meshes();
        // The count must match as well, or a level that came back with islands missing would pass.
        Assert.Equal(first.Length, again.Length);
        Assert.DoesNotContain(again, mesh => mesh.IsDestroyed);
    }
}

/*
 * Checks the shipped levels as a whole, partly by comparing the level lists with the files and
 * templates, and partly by loading levels into a running game and flying them. The tests that go
 * through many levels gather their faults in a list and assert at the end, so one run reports them
 * together. Game, Plane, Level and Record come from the base class and reflect whichever level was
 * loaded last, so they must be read before the next GoToLevel.
 */
using static cLevelManager.eIslandType;
using static GameEnums;

namespace Puddlejumper.Tests;

/// <summary>What must hold of the levels in data/. That they can be won is for ./playtest levels to show.</summary>
public class ShippedLevelTests : FlightTest
{
    private static cLevelManager Levels => Main.LevelManager;

    [Fact]
    public void EveryFileIsPlayedAndEveryKindOfThingAppears()
    {
        string folder = Path.Combine(DataFiles.Root, "levels");
        // Only files in subfolders are listed, so levels/campaign.json is not taken for a level. A
        // path such as onboarding/first-hop.json becomes "onboarding/first-hop", the form that
        // slot names have, with slashes turned for Windows.
        var files = Directory.GetDirectories(folder).SelectMany(Directory.GetFiles)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
        Assert.Equal(files.Order(), LevelSlot.All.Select(slot => slot.Name).Order());

        // The onboarding levels are not among these, so a kind of island or hoop that appears in
        // them alone still fails the test.
        var levels = Levels.m_LevelDataList.Concat(Levels.m_LevelDataList_Bonus).Concat(Levels.m_ChallengeList.Select(c => c.LevelData));
        Assert.Empty(Enum.GetValues<cLevelManager.eIslandType>().Except(levels.SelectMany(l => l.m_LevelIslands).Select(i => i.IslandType)));
        Assert.Empty(HoopTemplates.Kinds.Except(levels.SelectMany(level => level.m_LevelHoops).Select(hoop => hoop.HoopType)));
        Assert.Contains(levels, level => level.m_LevelAirgates.Count > 0);
        Assert.All(Enum.GetValues<eChallenges>().Skip(1), kind => Assert.True(Levels.m_ChallengeList.Count(c => c.ChallengeType == kind) >= 2));
        // The range leaves out the first and last values of the enum; each of the others must come
        // out of the pool as its own kind.
        Assert.All(Enum.GetValues<eObjectType>()[1..^1], kind => Assert.Equal(kind, Main.Pooling.Pop(kind).GetObjectType()));
    }

    [Fact]
    public void AnIslandThatCannotBeBuiltInSomeThemeIsRefused()
    {
        // With this one prefab gone, the refusal must name a level that uses the runway as well as
        // the runway itself.
        Levels.m_IslandPrefabs.RemoveAll(prefab => prefab is { IslandType: ISLAND_RUNWAY_01, Theme: eThemes.FALL });
        var refusal = Assert.Throws<DataException>(() => Campaign.CheckIslands(Levels, Levels.Object.Require<cIslandBoundsCalculator>()));
        Assert.Contains("onboarding/first-hop.json", refusal.Message);
        Assert.Contains(nameof(ISLAND_RUNWAY_01), refusal.Message);
    }

    [Fact]
    public void NoPrizeTouchesASolidHoweverTheWorldCurves()
    {
        List<string> faults = [];
        foreach (var slot in LevelSlot.All)
        {
            Game.GoToLevel(slot);
            Survey();
        }

        // Once shuffled, the listed levels come round again at the curve's fullest.
        int shuffled = Levels.m_OnboardingLevelDataList.Count + Levels.m_LevelDataList.Count;
        // With 3 onboarding levels and 20 listed ones, for example, this visits slots 23 to 42,
        // one whole round after the first.
        for (int i = 0; i < Levels.m_LevelDataList.Count; i++)
        {
            Game.GoToLevel(LevelSlot.Normal(shuffled + i));
            Survey();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Survey()
        {
            // Room is the radius that must be free of hazards and sea: 2.5 around a star or coin,
            // 4.5 around the wider hoops and airgates.
            var prizes = Level.m_StarPickups.Concat<Component>(Level.m_CurrencyPickups).Select(prize => (prize.Object, Room: 2.5f))
                .Concat(Level.m_Hoops.Concat<Component>(Level.m_Airgates).Select(ring => (ring.Object, Room: 4.5f)));
            // Scenery may come closer, up to 1.2 from the centre. AddRange runs the query at once,
            // while the level that it asks about is still loaded.
            faults.AddRange(
                from prize in prizes
                where Physics.Overlap(Volume.Sphere(prize.Object.Position, prize.Room), layers: Physics.Mask(Layers.Hazard, Layers.Sea))
                    || Physics.Overlap(Volume.Sphere(prize.Object.Position, 1.2f), layers: Layers.SceneryMask)
                select $"{Level.m_LevelData.Name}: {prize.Object.Name} at z {prize.Object.Position.Z:0}");
        }
    }

    [Fact]
    public void APlayerWhoIsSlowToReactSurvivesARevivalAtAnyCheckpoint()
    {
        List<string> faults = [];
        foreach (var slot in LevelSlot.All.Where(slot => slot is { Bonus: null, Challenge: not eChallenges.EMERGENCY_LANDING }))
        {
            Game.GoToLevel(slot);
            TakeOff();
            foreach (var checkpoint in Level.m_LevelData.m_LevelCheckpoints)
            {
                // The plane is put just beyond the checkpoint, at its height, before it is
                // revived.
                MoveTo(checkpoint.Z + 1f, checkpoint.Y);
                Plane.Respawn();
                // For this while nobody steers, which is the slow reaction; the pilot takes over
                // afterwards.
                Game.Run(0.6f);
                // A new pilot with the same seed each time keeps one checkpoint's outcome from
                // depending on those before it.
                Game.Pilot.Novice = new Novice(seed: 0, sloppiness: 0f);
                Game.FlyUntil(() => Plane.Object.Position.Z > checkpoint.Z + 130f || Plane.m_bTouchdown);
                Game.Lift();
                if (!Plane.IsDead())
                    continue;
                faults.Add($"{slot.Name}: the checkpoint at z {checkpoint.Z}");
                // The plane is dead by now, so the level's later checkpoints are not tried and a
                // level adds at most one fault.
                break;
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ANoviceGetsThroughTheFirstTenLevelsAndCanThenAffordAPlane()
    {
        Game.Pilot.Novice = new Novice(seed: 0);
        int crashes = 0;
        while (Record.m_Level < 10)
        {
            // A flight that does not finish counts as a crash. The limit of five also ends the
            // loop when the pilot is stuck at a level.
            crashes += Game.Fly().Finished ? 0 : 1;
            Assert.True(crashes <= 5, $"The sixth crash came in {Level.m_LevelData.Name}.");
            Game.ContinueToTitle();
        }
        Assert.True(Record.m_PremiumCurrency >= Main.Shop.GetPriceOfNextUnlock());
    }
}

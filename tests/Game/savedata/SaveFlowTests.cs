namespace Puddlejumper.Tests;

/// <summary>How the game itself fares when its saves are in trouble.</summary>
public sealed class SaveFlowTests : SaveTestBase
{
    [Fact]
    public void ALevelCanBePlayedToItsEndWhenNothingCanBeWritten()
    {
        Game.ExpectErrors("could not be saved");
        using var disk = new FailingDisk();

        Game.RunToTitle();
        Game.Fly();
        Assert.True(Main.UIManager.IsPageActive(ePage.RESULTS_SCREEN));
        Game.Unload();
        Game.ContinueToTitle();

        Assert.Equal(1, Main.SaveDataPlayer.GetLevel());
        Assert.NotEqual(0, CountLogged("The game could not be saved"));
    }

    // Damage in the middle of a file can leave it well formed, with any numbers at all.
    [Theory]
    [InlineData(int.MaxValue, float.MaxValue)]
    [InlineData(int.MinValue, float.NaN)]
    [InlineData(1_234_567_891, -1e30f)]
    public void TheGameStartsAndTakesOffWhateverNumbersItLoads(int whole, float fraction)
    {
        // Such a wallet is no player's, so the records are refused as damaged.
        Game.ExpectErrors(LoadFailure);
        foreach (var field in RecordLayout.Members(Main.SaveDataPlayer.GetType()))
        {
            if (field.FieldType == typeof(int))
                field.SetValue(Main.SaveDataPlayer, whole);
            else if (field.FieldType == typeof(float))
                field.SetValue(Main.SaveDataPlayer, fraction);
        }
        Array.Fill(Main.SaveDataStats.m_SaveStats, fraction);

        foreach (bool challenge in new[] { false, true })
        {
            Main.SaveDataPlayer.SetChallenge(challenge);
            Main.SaveDataManager.SaveGame();
            Game.Restart(killed: true);
            Game.RunToTitle();
            Game.Hold();
            Game.Run(1f);
            Assert.True(float.IsFinite(Main.Player.Object.Position.Length()));
        }
    }
}

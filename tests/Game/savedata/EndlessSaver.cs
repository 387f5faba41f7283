using Game = Main;

namespace Puddlejumper.Tests;

/// <summary>
/// The test assembly as a program: it saves into the folder given, with coins and diamonds equal, until it is killed.
/// </summary>
internal static class EndlessSaver
{
    private static void Main(string[] args)
    {
        using var session = new GameSession(new WorldOptions(), new ScriptedDevice(BuildSettings.Load(), DataFolder.Open(args[0])));
        var giveUp = DateTime.UtcNow.AddSeconds(30);
        for (int saves = 0; DateTime.UtcNow < giveUp; saves++)
        {
            Game.SaveDataPlayer.m_PremiumCurrency = ++Game.SaveDataPlayer.m_iCurrency;
            Game.SaveDataManager.SaveGame();
            if (saves == 2)
                Console.WriteLine("saving");
        }
    }
}

using System.Text.Json;

namespace Puddlejumper.Tests;

/// <summary>A game that has loaded its records, and ways to fill them and to look at them.</summary>
public abstract class SaveTestBase : IDisposable
{
    protected const string LoadFailure = "cSaveDataComponent.LoadFile( ";

    protected HeadlessGame Game { get; } = new();

    protected static cSaveDataComponent[] Components =>
        [Main.SaveDataComponentPlayer, Main.SaveDataComponentStats, Main.SaveDataComponentPelStore, Main.SaveDataComponentAchievements];

    protected string PlayerFile => PathOf(Main.SaveDataComponentPlayer);

    protected string AsideFolder => Game.Device.Data.PathOf(DataFolder.DamagedFolder);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Every field of a record as text, for comparing.</summary>
    protected static string Describe(object record) =>
        JsonSerializer.Serialize(record, record.GetType(), new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Gives every number of the player record a value of its own, and puts something in each collection of each record.
    /// </summary>
    protected static void FillRecords()
    {
        var player = Main.SaveDataPlayer;
        int next = 2;
        foreach (var field in RecordLayout.Members(player.GetType()).Where(field => field.GetValue(player) is int or float))
            field.SetValue(player, field.FieldType == typeof(int) ? next++ : (object)(float)next++);
        // Within the limits that a loaded record is held to.
        Assert.Null(RecordLimits.Enforce(player));
        player.m_PlayerSettings[49] = player.SeenStoreCTA = true;
        player.CreateTimeStamp();
        player.SetShopItemUnlocked("PLANE_04");
        player.SetShopItemUnlocked("飛行機 ✈ " + new string('x', 200));
        player.m_StoreItemSaves.Add(new("retired") { m_bUnlocked = true, m_iVideosWatched = 3 });

        Main.SaveDataStats.m_SaveStats[49] = 2.5f;
        Main.SaveDataAchievements.m_AchievementProgressData[127] = 12.5f;

        var store = Main.SaveDataComponentPelStore;
        store.AddPurchase("qv_noads", 1);
        store.AddPurchase("fuel", 4);
        store.AddCurrency("currency_coins", 70);
        store.SelectInCategory("hats", "fuel");
        store.AddPendingPurchase("fuel");
        store.AddPendingPurchase("fuel");
    }

    protected string PathOf(cSaveDataComponent component) => Game.Device.Data.PathOf(Main.SaveDataManager.GetFileName(component));

    protected int CountLogged(string text) => Game.Logged.Count(entry => entry.Message.Contains(text));

    /// <summary>Loads a component from a plain file with these bytes.</summary>
    protected void LoadPlain(cSaveDataComponent component, byte[] bytes)
    {
        component.m_UseEncryption = false;
        File.WriteAllBytes(PathOf(component), bytes);
        Main.SaveDataManager.LoadSaveGame(component);
    }
}

/*
 * Joins the store's unlocks, loaded from a data file, to pictures defined here in code. The table
 * of pictures is built once and holds sprites whose painting is left to a callback. CreateManager
 * loads the list, checks it, gives each unlock the sprite under its id and makes the first entry
 * the default, so the order of the data file matters.
 */
using static cLevelManager.eIslandType;
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The store's unlocks. What they cost is data; what they show is here, by id.</summary>
internal static class Postcards
{
    /// <summary>
    /// Names the file to load and also goes to each check below.
    /// </summary>
    private const string File = "tuning/postcards.json";

    /// <summary>
    /// Keys must equal the unlocks' ids exactly, including capitals. Pitch sets the horizon: at 0
    /// it lies halfway down the card, at 145; Village's 5 degrees lift it to about 93, and
    /// Balloons' -2 lower it to about 165. The sea is painted over the orb, so one placed low is
    /// partly sunk: Lighthouse's reaches down to 122 + 34 = 156, but its horizon is near 134.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Pictures = new()
    {
        ["Village"] = new Postcard
        {
            Island = ISLAND_HAZARD_02,
            Theme = eThemes.GRASS,
            View = Viewpoint.Around(new(0, 13, 2), yaw: 125, pitch: 5, distance: 130, span: 96),
            SkyColours = [0x2F9FF2, 0x7CD0FF, 0xD8F6FF],
            SeaColours = [0x7BE6EA, 0x22C7D6, 0x12A2CC],
            Orb = (376, 46, 20, 0xFFF6B8),
            Plane = eShopItems.PLANE_01,
        }.ToSprite(),
        ["Lighthouse"] = new Postcard
        {
            Island = ISLAND_HAZARD_03,
            Theme = eThemes.GRASS,
            View = Viewpoint.Around(new(0, 15, 4), yaw: 120, pitch: 1, distance: 120, span: 88),
            SkyColours = [0x6C4FC4, 0xF2709C, 0xFFC46A],
            SeaColours = [0xFFAE7A, 0xC868A8, 0x54489E],
            Orb = (360, 122, 34, 0xFFF0A0),
            Sunlight = 0xFFD8A8,
            Shade = 0x9878B8,
            CloudColour = 0xFFC8C8,
            Plane = eShopItems.PLANE_03,
        }.ToSprite(),
        ["Arch"] = new Postcard
        {
            Island = ISLAND_HAZARD_05,
            Theme = eThemes.DESERT,
            View = Viewpoint.Around(new(-4, 17, 0), yaw: 168, pitch: 0, distance: 150, span: 116),
            SkyColours = [0x27B4D8, 0x96E6DC, 0xFFF3C0],
            SeaColours = [0x9AF2D8, 0x2CD4C0, 0x10A8B8],
            Orb = (380, 44, 22, 0xFFFBE0),
            Shade = 0xB498B4,
            Plane = eShopItems.PLANE_02,
            PlaneAt = new(88, 46),
        }.ToSprite(),
        ["Balloons"] = new Postcard
        {
            Island = ISLAND_HAZARD_08,
            Theme = eThemes.FALL,
            View = Viewpoint.Around(new(0, 22, 0), yaw: 110, pitch: -2, distance: 150, span: 116),
            SkyColours = [0x7FB4F0, 0xFFD2C0, 0xFFEAB0],
            SeaColours = [0xFFE0B0, 0x7CC0CC, 0x3C8CB8],
            Orb = (56, 146, 26, 0xFFFBE0),
            Sunlight = 0xFFF0D8,
            Shade = 0xB09CC0,
            Plane = eShopItems.PLANE_07,
            PlaneAt = new(70, 50),
        }.ToSprite(),
        ["Peaks"] = new Postcard
        {
            Island = ISLAND_HAZARD_09,
            Theme = eThemes.SNOW,
            View = Viewpoint.Around(new(0, 24, 0), yaw: 100, pitch: -1, distance: 210, span: 164),
            SkyColours = [0x101A54, 0x1C3C84, 0x3C8CB0],
            SeaColours = [0x3C94B0, 0x1C5490, 0x142868],
            Orb = (392, 38, 12, 0xF0FAFF),
            Sunlight = 0xDCFFF4,
            Shade = 0x6478C4,
            Night = true,
            Aurora = true,
            Plane = eShopItems.PLANE_08,
        }.ToSprite(),
        ["Castle"] = new Postcard
        {
            Island = ISLAND_HAZARD_10,
            Theme = eThemes.GRASS,
            View = Viewpoint.Around(new(0, 15, 4), yaw: 130, pitch: 2, distance: 130, span: 92),
            SkyColours = [0x1C1450, 0x44308C, 0xA060B8],
            SeaColours = [0x8058B0, 0x382C84, 0x1C1858],
            Orb = (330, 70, 38, 0xFFF4C8),
            Sunlight = 0xE4DCFF,
            Shade = 0x5C54A4,
            Night = true,
            Plane = eShopItems.PLANE_05,
        }.ToSprite(),
    };

    /// <summary>A manager with every unlock, of which the first is the one that all players own.</summary>
    public static cStoreManager CreateManager()
    {
        // The limits are checked on the whole list first; the checks below add what depends on
        // this class.
        List<cStoreUnlock> unlocks = TuningLimits.Checked(DataFiles.Load(File, SceneFiles.Shared.Postcards), File);
        // The default at the end is unlocks[0], which needs at least one entry.
        DataFiles.Check(unlocks.Count > 0, File, "the list", "is empty");
        foreach (cStoreUnlock unlock in unlocks)
        {
            // Writes the sprite straight into the unlock, or null if the id is unknown, which the
            // next check reports. A picture that no unlock names goes unreported.
            bool painted = Pictures.TryGetValue(unlock.m_sID, out unlock.m_StoreFullImage);
            DataFiles.Check(painted, File, nameof(unlock.m_sID), $"'{unlock.m_sID}' has no picture");
            // Zero passes, so an unlock may be free.
            DataFiles.Check(unlock.m_iCurrencyPrice >= 0, File, nameof(unlock.m_iCurrencyPrice), "must not be negative");
        }
        // The default is the same object as the first in the list, not a copy, so a change to one
        // shows in the other.
        return new cStoreManager { m_StoreUnlocks = unlocks, m_DefaultUnlocked = unlocks[0] };
    }
}

/*
 * Reads the upgrade tuning into a new manager, checks it, and returns it for AddRemoteData to use.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static cIncrementalManager AddUpgrades(Scene scene)
    {
        const string File = "tuning/upgrades.json";
        return scene.Create("Upgrades").Add(TuningLimits.Checked(DataFiles.Populate(new cIncrementalManager(), File), File));
    }
}

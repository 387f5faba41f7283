namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static cIncrementalManager AddUpgrades(Scene scene) =>
        scene.Create("Upgrades").Add(DataFiles.Populate(new cIncrementalManager(), "tuning/upgrades.json"));
}

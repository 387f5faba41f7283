/*
 * Gives the advert framework, the video adverts, the free coins and the analytics a scene object
 * and a manager each.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static void AddAdvertsAndAnalytics(Scene scene)
    {
        scene.Create("AdFrameworkManager").Add<AdFrameworkManager>();
        scene.Create("Video Adverts").Add<cVideoAdsManager>();
        scene.Create("Free Coins").Add<cFreeCoinsManager>();
        scene.Create("Analytics").Add<cAnalyticsManager>();
    }
}

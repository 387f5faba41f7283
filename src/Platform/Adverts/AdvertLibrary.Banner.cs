/*
 * Keeps the game's wish for a banner apart from whether one is on screen. Showing, hiding,
 * initialising and paying each change one input and then call RefreshBanner, which alone works out
 * the result, adds or removes the painter and queues a message for the game.
 */
namespace Puddlejumper.Platform;

public sealed partial class AdvertLibrary
{
    private static readonly string[] BannerLocations = ["MainBanner"];

    private readonly SimulatedBanner banner = new();
    private bool bannerWanted, bannerShowing;
    private float bannerBlockedUntil;

    /// <summary>The part of the screen that the banner covers, if it is showing.</summary>
    public Rect? BannerArea => bannerShowing ? SimulatedBanner.Area : null;

    /// <summary>A request made before initialisation is honoured afterwards.</summary>
    public bool ShowAdBanner(string location)
    {
        // A refused request leaves an earlier wish standing. The block is tested only here, so one
        // set later doesn't take down a banner already wanted.
        bannerWanted |= BannerLocations.Contains(location) && GetBannerBlockTime() == 0;
        RefreshBanner();
        return BannerObstacle(location) is null;
    }

    public void HideAdBanner()
    {
        bannerWanted = false;
        RefreshBanner();
    }

    /// <summary>Does nothing: the simulated banner is always at hand.</summary>
    public void CacheAdBanner() { }

    /// <summary>
    /// The later end wins, so a shorter block can't cut a longer one: 10 seconds asked for with 60
    /// left leaves 60.
    /// </summary>
    public void SetBannerBlockTime(int seconds) => bannerBlockedUntil = MathF.Max(bannerBlockedUntil, Time.RealNow + seconds);
    public int GetBannerBlockTime() => SecondsUntil(bannerBlockedUntil);
    public bool GetBannerPaymentBlock() => paid;
    public string GetBannerLocations() => LocationList(BannerLocations);
    public string TestCanShowBanner(string location) => TestAnswer(BannerObstacle(location));

    /// <summary>
    /// Gives the first reason that applies, or null if the banner may show.
    /// </summary>
    private string? BannerObstacle(string location) => Obstacle(BannerLocations, location)
        ?? (paid ? "The player has paid" : GetBannerBlockTime() > 0 ? "Banners are blocked" : null);

    private void RefreshBanner()
    {
        bool showing = IsInitialised && bannerWanted && !paid;
        // Without a change there is no second painter and no repeated message.
        if (showing == bannerShowing)
            return;
        bannerShowing = showing;
        if (showing)
            DrawList.AddPainter(banner);
        else
            DrawList.RemovePainter(banner);
        int height = showing ? (int)SimulatedBanner.Area.Height : 0;
        // With a layout 1920 high, a banner that appears reports showing 1, top 0 and height 60;
        // one that goes reports height 0.
        string message = $"{{\"banners\":{{\"showing\":{(showing ? 1 : 0)},\"top\":0,\"height\":{height}}}}}";
        // The text is fixed now, but the callback's name is read at delivery, so names set before
        // the drain still apply.
        Enqueue(() => Send(callbacks?.BannerAdShowing, message));
    }
}

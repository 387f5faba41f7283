/*
 * Loads the game under a Berlin time zone and compares what the adverts do before consent with
 * what they do once it is given.
 */
namespace Puddlejumper.Tests;

public sealed class AdvertsBeforeConsentTests : IDisposable
{
    private readonly HeadlessGame game = new(prepare: device => device.Region.TimeZoneId = "Europe/Berlin");

    public AdvertsBeforeConsentTests() => game.RunThroughLoader();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NothingShowsBeforeTheAnswerButAPaymentAndTheRulesAreKept()
    {
        var (ads, library) = (Main.AdFrameworkManager, game.Device.Adverts);
        string? rules = library.Configuration;
        Assert.NotNull(rules);
        Assert.False(ads.HasRewardedVideoCache());
        Assert.False(ads.ShowRewardedVideo("Fuel", "Fuel"));
        // Made while the adverts still wait for consent, the payment has to outlast their start:
        // afterwards there is no banner or interstitial, yet rewarded videos stay on offer.
        ads.SetPaymentMade();

        PrivacyHelper.SetConsentGiven(true);
        game.Run(0.5f);
        Assert.Equal(rules, library.Configuration);
        Assert.Null(library.BannerArea);
        Assert.False(ads.CanShowInterstitial("ResultsContinue"));
        Assert.True(ads.HasRewardedVideoCache());
        Assert.True(ads.CanShowRewardedVideo("Fuel"));
    }
}

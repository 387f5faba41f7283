/*
 * Checks who is asked for privacy consent and what a registered listener is told. Each test
 * prepares the device's time zone, stored answer or build setting before the game starts, because
 * the decision is made from them. The listener notes every call as text, in order, so one
 * comparison shows both what was said and how often.
 */
namespace Puddlejumper.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// A stored answer wins over the zone: 2 reads as yes and 0 as no. Otherwise a known zone name,
    /// in any case, means waiting. The Europe/ prefix alone is not enough, as Oslo is bypassed.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", null, "waiting")]
    [InlineData("atlantic/madeira", null, "waiting")]
    [InlineData("Europe/Oslo", null, "bypassed")]
    [InlineData("America/New_York", null, "bypassed")]
    [InlineData("Europe/Berlin", 2, "given True")]
    [InlineData("America/New_York", 0, "given False")]
    [InlineData("W. Europe Standard Time", null, "waiting")]
    [InlineData("FLE Standard Time", null, "waiting")]
    [InlineData("GMT Standard Time", null, "waiting")]
    [InlineData("Eastern Standard Time", null, "bypassed")]
    [InlineData("E. Europe Standard Time", null, "bypassed")]
    public void AStoredAnswerOrElseTheTimeZoneDecides(string zone, int? stored, string expected)
    {
        using var game = new HeadlessGame(prepare: device =>
        {
            // Windows names its zones in its own way.
            device.Region.TimeZoneId = SystemRegion.TimeZoneIdOf(TimeZoneInfo.CreateCustomTimeZone(zone, TimeSpan.Zero, zone, zone));
            if (stored is { } answer)
                device.Preferences.SetInt(PrivacyHelper.PrefsConsentKey, answer);
        });
        var listener = new Listener();
        PrivacyHelper.RegisterListener(listener);
        // A second registration of the same listener must not bring a second call.
        PrivacyHelper.RegisterListener(listener);

        Assert.Equal([expected], listener);
        Assert.Equal(expected == "waiting", PrivacyHelper.ConsentRequired);
    }

    [Fact]
    public void ThePlayerIsAskedOnceEvenIfTheGameIsKilledAfterTheAnswer()
    {
        using var game = new HeadlessGame(prepare: device => device.Region.TimeZoneId = "Europe/Paris");
        var listener = new Listener();
        PrivacyHelper.RegisterListener(listener);

        game.RunThroughLoader();
        game.ClickButton(eButton.ACCEPT_PRIVACY);
        // The kill follows straight after the answer, so the answer must have been stored by then
        // and not at a later save.
        game.Restart(killed: true);
        game.RunToTitle();

        Assert.Equal(["waiting", "given True"], listener);
        Assert.Equal(0, Main.UIManager.GetPageShownCount(ePage.PRIVACY_SCREEN));
    }

    [Fact]
    public void ATrackingRequestHoldsTheDecisionBackForAFrame()
    {
        using var game = new HeadlessGame(prepare: device => device.Build.Settings[PrivacyHelper.RequestAuthorizationKey] = "True");
        var listener = new Listener();
        PrivacyHelper.RegisterListener(listener);
        // The listener first hears that consent is awaited, and only the next frame settles it.
        Assert.True(PrivacyHelper.ConsentRequired);

        game.Frame();

        Assert.Equal(["waiting", "bypassed"], listener);
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected calls.
    /// </summary>
    private sealed class Listener : List<string>, IPrivacyListener
    {
        public void OnConsentWaiting() => Add("waiting");

        public void OnConsentGiven(bool bConsented) => Add($"given {bConsented}");

        public void OnConsentBypassed() => Add("bypassed");
    }
}

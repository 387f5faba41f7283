namespace Zabrin.Privacy;

/// <summary>A service that may start, or track, only with the player's consent.</summary>
public interface IPrivacyListener
{
    void OnConsentWaiting();

    void OnConsentGiven(bool bConsented);

    void OnConsentBypassed();
}

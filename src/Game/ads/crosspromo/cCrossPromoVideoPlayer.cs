/*
 * Lets callers use a cross-promotion video player that plays nothing: queries return default,
 * null, false or empty text, and commands do nothing. The only state is Instance, which OnWake
 * sets and the load hook clears.
 */
namespace Zabrin.CrossPromo;

/// <summary>The player of other games' videos. This game promotes none, so every answer is empty.</summary>
public sealed class cCrossPromoVideoPlayer : Component
{
    public delegate bool NoAdsOwnedTest();

    public delegate void ButtonPressAction(string video, string lastActiveLocation, string storeURL);

    /// <summary>
    /// The empty delegates mean these events are not null even with no subscriber.
    /// </summary>
    public static event Action CatalogUpdated = delegate { };
    public static event Action AvailableItemRemoved = delegate { };
    public static event Action<string, string> VideoShown = delegate { };

    public static cCrossPromoVideoPlayer? Instance { get; private set; }

    /// <summary>
    /// In a default item the strings and lists are null, so read them with care; DoesTagExist copes
    /// with that and returns false.
    /// </summary>
    public cRemoteCrossPromoData.sCatalogItem GetActiveCatalogItem() => default;
    public string GetActiveCatalogGameName() => "";
    public Texture? GetVideoTexture() => null;
    public cCrossPromoVideoLocations.cXProLocationInfo? GetLocationInfo(string location) => null;
    public string? GetLastActiveLocation() => null;
    public bool CanShowAds(NoAdsOwnedTest noAdsOwnedTest) => false;

    public void OnButtonPressed(ButtonPressAction buttonPressAction) { }
    public void StopVideos(string? location = null) { }
    public void PlayNextVideo(int loopCount) { }
    public void SetLastActiveLocation(string location) { }

    protected override void OnWake() => Instance = this;

    [LoadHook]
    private static void Reset() => Instance = null;
}

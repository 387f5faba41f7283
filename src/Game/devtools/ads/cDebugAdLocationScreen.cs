/// <summary>The last interstitial and video placements and why they last failed, one kind at a time.</summary>
public sealed class cDebugAdLocationScreen : Component, IAwake
{
    public const string msc_InterstitialsTitle = "---Interstitials---", msc_VideosTitle = "---Videos---";

    /// <summary>A row for one placement. Nothing lists the placements, so none is made.</summary>
    public Template? m_ItemTemplate;
    public SceneObject? m_InterstitialContentHolder, m_VideosContentHolder;
    public cDebugFPSScreenTitle? m_PanelTitle;
    public Label? m_ButtonText;
    public cDebugFPSScreenItem? m_LastLocation, m_LastReason;

    /// <summary>
    /// Both start as true, so a kind that has had no failure is painted green.
    /// </summary>
    public bool m_LastInterstitialSucceeded = true, m_LastVideoSucceeded = true;
    public string m_LastInterstitialLocation = "", m_LastInterstitialReason = "";
    public string m_LastVideoLocation = "", m_LastVideoReason = "";
    public bool m_bShowingInterstitials = true;

    public void OnAwake() => Main.AdLocationsScreen = this;

    public void Toggle()
    {
        // Flipped before anything else, because each line below reads the new value.
        m_bShowingInterstitials = !m_bShowingInterstitials;
        m_VideosContentHolder?.Active = !m_bShowingInterstitials;
        m_InterstitialContentHolder?.Active = m_bShowingInterstitials;
        m_PanelTitle?.SetText(m_bShowingInterstitials ? msc_InterstitialsTitle : msc_VideosTitle);
        m_ButtonText?.Text = m_bShowingInterstitials ? "Videos" : "Interstitials";
        // Both kinds share one pair of items for the last location and reason, so these must be
        // refilled after the switch.
        UpdateLastLocationAndReason();
    }

    /// <summary>
    /// Copies the fields of the kind on show into the shared items. A report about the hidden kind
    /// also ends here: it is kept in its own fields and appears after the next Toggle.
    /// </summary>
    public void UpdateLastLocationAndReason()
    {
        bool interstitials = m_bShowingInterstitials;
        m_LastLocation?.SetValue(interstitials ? m_LastInterstitialLocation : m_LastVideoLocation);
        m_LastReason?.SetValue(interstitials ? m_LastInterstitialReason : m_LastVideoReason);
        m_LastReason?.CheckRules(interstitials ? m_LastInterstitialSucceeded : m_LastVideoSucceeded);
    }

    /// <summary>
    /// Overwrites the reason and the flag as well, so that an earlier failure does not linger
    /// beside the new placement.
    /// </summary>
    public void OnShowInterstitial(string location)
    {
        (m_LastInterstitialLocation, m_LastInterstitialReason, m_LastInterstitialSucceeded) = (location, "YES", true);
        UpdateLastLocationAndReason();
    }

    /// <summary>
    /// Leaves the location alone, so the reason appears beside the placement that was last shown,
    /// not the one that failed.
    /// </summary>
    public void FailedInterstitlial(string reason)
    {
        (m_LastInterstitialReason, m_LastInterstitialSucceeded) = (reason, false);
        UpdateLastLocationAndReason();
    }

    public void OnShowVideo(string location)
    {
        (m_LastVideoLocation, m_LastVideoReason, m_LastVideoSucceeded) = (location, "YES", true);
        UpdateLastLocationAndReason();
    }

    /// <summary>
    /// Like its interstitial counterpart, keeps the last location and changes only the reason and
    /// the flag.
    /// </summary>
    public void FailedVideo(string reason)
    {
        (m_LastVideoReason, m_LastVideoSucceeded) = (reason, false);
        UpdateLastLocationAndReason();
    }
}

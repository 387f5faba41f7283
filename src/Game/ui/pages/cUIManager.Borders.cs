// Turns the display's safe area and the banner advert into borders, in canvas units, that panels keep clear of.
public partial class cUIManager
{
    public bool m_AdBannerOpen, m_AdBannerTop;
    public float m_SafeBorderTop, m_SafeBorderBottom, m_SafeBorderLeft, m_SafeBorderRight;
    public float m_UIBorderTop_SafeRegion, m_UIBorderTop_Banner, m_UIBorderTop;
    public float m_UIBorderBottom_SafeRegion, m_UIBorderBottom_Banner, m_UIBorderBottom;
    public float m_UIBorderLeft, m_UIBorderRight;
    public float m_AdBannerHeight;

    /// <summary>Factors for the top, bottom, left and right insets.</summary>
    public Vector4 m_SafeBorderScaling = Vector4.One;

    /// <summary>
    /// The id of the thread that constructs this component, which OnSafeAreaChanged takes to be the
    /// main one.
    /// </summary>
    private readonly int m_nMainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Insets waiting for the next update, or null. A second change before that update replaces the
    /// first, so only the latest is applied.
    /// </summary>
    private object? m_InsetsFromOtherThread;

    public void RecalculateUIBorders()
    {
        // Until OnStart has found the canvas there is no size to convert with. The insets and
        // banner values are stored all the same, and the next calculation uses them.
        if (m_UIHolder == null)
            return;

        float fNativeHeight = Main.QualityManager.m_NativeResolution.Height;
        // A holder 1136 units high on a display 2272 pixels high gives 0.5, so an inset of 100
        // pixels becomes 50 units.
        float fUnitsPerPixel = m_UIHolder.SizeDelta.Y / fNativeHeight;
        // The banner is converted with the canvas's original reference height, so a change in the
        // holder's size leaves its border alone.
        float fBanner = m_OriginalReferenceRes.Y / fNativeHeight * m_AdBannerHeight;
        bool bBannerAtTop = m_AdBannerOpen && m_AdBannerTop, bBannerAtBottom = m_AdBannerOpen && !m_AdBannerTop;

        // The banner sits at the true inset, so that side is never scaled.
        m_UIBorderTop_SafeRegion = fUnitsPerPixel * (bBannerAtTop ? 1 : m_SafeBorderScaling.X) * m_SafeBorderTop;
        m_UIBorderBottom_SafeRegion = fUnitsPerPixel * (bBannerAtBottom ? 1 : m_SafeBorderScaling.Y) * m_SafeBorderBottom;
        // A closed banner adds nothing, and an open one adds to one side only. With an inset of 50
        // units and a banner of 60 at the top, the top border is 110 and the bottom keeps its
        // inset alone.
        m_UIBorderTop_Banner = bBannerAtTop ? fBanner : 0;
        m_UIBorderBottom_Banner = bBannerAtBottom ? fBanner : 0;
        m_UIBorderTop = m_UIBorderTop_SafeRegion + m_UIBorderTop_Banner;
        m_UIBorderBottom = m_UIBorderBottom_SafeRegion + m_UIBorderBottom_Banner;
        // The factors are in the order top, bottom, left, right, so Z belongs to the left and W to
        // the right.
        m_UIBorderLeft = fUnitsPerPixel * m_SafeBorderScaling.Z * m_SafeBorderLeft;
        m_UIBorderRight = fUnitsPerPixel * m_SafeBorderScaling.W * m_SafeBorderRight;
    }

    /// <summary>May be called on any thread; from another one, the insets are taken up at the next update.</summary>
    public void OnSafeAreaChanged(PlatformUtils.SafeAreaInsets insets)
    {
        if (Environment.CurrentManagedThreadId == m_nMainThread)
            SetSafeAreas(insets.Top, insets.Bottom, insets.Left, insets.Right);
        else
            Volatile.Write(ref m_InsetsFromOtherThread, insets);
    }

    public void SetSafeAreas(float fTop, float fBottom, float fLeft, float fRight)
    {
        (m_SafeBorderTop, m_SafeBorderBottom, m_SafeBorderLeft, m_SafeBorderRight) = (fTop, fBottom, fLeft, fRight);
        // The borders are derived values, so whatever changes an inset or the banner has to
        // recalculate them.
        RecalculateUIBorders();
    }

    public void OnBannerAdvertOpened(bool bOpened, bool bTop, int nHeight)
    {
        Log.Info("Banner ad was " + (bOpened ? "opened" : "closed"));
        (m_AdBannerOpen, m_AdBannerTop, m_AdBannerHeight) = (bOpened, bTop, nHeight);
        RecalculateUIBorders();
    }

    protected override void OnUpdate()
    {
        // The exchange takes the insets and clears the field in one step, so a change written
        // meanwhile by another thread is kept for the next update.
        if (Interlocked.Exchange(ref m_InsetsFromOtherThread, null) is PlatformUtils.SafeAreaInsets insets)
            OnSafeAreaChanged(insets);
    }

    protected override void OnAfterUpdate()
    {
        if (!cSafeRegionHelper.AnyEnabled)
            cSafeRegionHelper.NoAdjustment();
    }

    protected override void OnDestroy()
    {
        // These events belong to types that outlive this component, so a handler left behind would
        // still be called after it is destroyed.
        AdFrameworkManager.BannerAdvertOpened -= OnBannerAdvertOpened;
        PlatformUtils.SafeAreaChanged -= OnSafeAreaChanged;
    }

    private void WatchBorders()
    {
        AdFrameworkManager.BannerAdvertOpened += OnBannerAdvertOpened;
        PlatformUtils.SafeAreaChanged += OnSafeAreaChanged;
        // The event reports only later changes, so the present insets are read once here.
        // Subscribing first leaves no gap in which a change could be missed.
        OnSafeAreaChanged(PlatformUtils.SafeArea);
    }
}

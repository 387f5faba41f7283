/// <summary>Builds every page once, in drawing order, and shows and hides them by identifier.</summary>
public partial class cUIManager : Component
{
    private const float msc_fTallScreenWidening = 1.15f;

    public List<sPageResource> m_PageDrawOrder = new(32);
    public Camera? m_UICamera;
    public WidgetRect? m_UIHolder;
    public Canvas? m_CanvasScaler;
    public Vector2 m_OriginalReferenceRes;

    /// <summary>
    /// Holds the same pages as m_PageList, which is there for the checks that go through all of
    /// them.
    /// </summary>
    private readonly Dictionary<ePage, cPage> m_Pages = new(32);
    private readonly Dictionary<cTextUpdater.eText, List<cTextUpdater>> m_TextToUpdate = new(64);
    private readonly List<cPage> m_PageList = new(32);

    public readonly record struct sPageResource(ePage m_Type, Template? m_Prefab);

    /// <summary>
    /// Compares height over width with 16:9. A screen of 1080 by 2340 gives about 1.22 and counts
    /// as taller, while one of 1536 by 2048 gives 0.75 and does not.
    /// </summary>
    public static bool IsScreenTallerThan16By9 => (float)Screen.Height / Screen.Width / 1.7777778f > 1;

    public void ShowPage(ePage page)
    {
        if (TryGetPage(page) is not { } pageObject)
        {
            Log.Error($"[ShowPage] Page {page} doesn't exist in the scene!");
            return;
        }
        pageObject.Show();
        Main.GameManager?.PageTransitionInStarted(page);
    }

    public void HidePage(ePage page)
    {
        // Unlike ShowPage, this passes over a missing page without logging it.
        if (TryGetPage(page) is not { } pageObject)
            return;
        pageObject.Hide();
        Main.GameManager?.PageTransitionOutStarted(page);
    }

    /// <summary>
    /// A page that was never registered counts as inactive, and bSilentError only keeps that out of
    /// the log.
    /// </summary>
    public bool IsPageActive(ePage page, bool bSilentError = false)
    {
        cPage? pageObject = TryGetPage(page);
        if (pageObject == null && !bSilentError)
            Log.Error($"[IsPageActive] Page {page} doesn't exist in the scene!");
        return pageObject?.IsPageActive() ?? false;
    }

    public bool IsTransitioning() => m_PageList.Exists(static page => page.IsInTransition());

    /// <summary>
    /// Gives null for a page that was never registered, and the lookups built on it turn that into
    /// null, zero or false.
    /// </summary>
    public cPage? TryGetPage(ePage page) => m_Pages.GetValueOrDefault(page);

    public Animator? TryGetPageAnimator(ePage page) => TryGetPage(page)?.GetAnimator();

    public int GetPageShownCount(ePage page) => TryGetPage(page)?.GetShownCount() ?? 0;

    public int GetActivePageCount() => m_PageList.Count(static page => page.IsPageActive());

    /// <summary>
    /// Gives default bounds until OnStart has found the canvas.
    /// </summary>
    public Bounds GetUIBounds() => m_UIHolder == null
        ? default
        : Bounds.Around(new Vector3(m_UIHolder.AnchoredPosition, 0), new Vector3(m_UIHolder.SizeDelta, 0));

    public List<sPageResource> GetPageDrawOrder() => m_PageDrawOrder;

    /// <summary>
    /// Called by each page as it wakes. The first page to claim an identifier keeps it, and a
    /// second is kept out of the list as well, so it is neither shown by identifier nor counted.
    /// </summary>
    public void RegisterPage(ePage page, cPage pageObject)
    {
        if (m_Pages.TryAdd(page, pageObject))
            m_PageList.Add(pageObject);
        else
            Log.Error($"Page {page} is in the scene twice");
    }

    public void RegisterText(cTextUpdater.eText type, cTextUpdater text)
    {
        // Several texts may share one type, so each type has a list, made when its first text
        // registers.
        if (!m_TextToUpdate.TryGetValue(type, out List<cTextUpdater>? texts))
            m_TextToUpdate[type] = texts = new List<cTextUpdater>(4);
        texts.Add(text);
    }

    public void UpdateText(cTextUpdater.eText type, int amount, bool bUpdateInactive)
    {
        if (!m_TextToUpdate.TryGetValue(type, out List<cTextUpdater>? texts))
            return;
        foreach (cTextUpdater text in texts)
        {
            // A text whose object is switched off keeps its old number unless the caller asks for
            // inactive ones too.
            if (text.Object.Active || bUpdateInactive)
                text.SetFormattedNumber(amount);
        }
    }

    /// <summary>
    /// Pages and texts register through Main.UIManager as they wake. It is set here, before OnStart
    /// creates any page.
    /// </summary>
    protected override void OnWake() => Main.UIManager = this;

    protected override void OnStart()
    {
        // A camera that is already assigned is kept, whereas the canvas below is looked up by name
        // whatever was assigned.
        m_UICamera ??= World.FindAll<Camera>().Find(camera => camera.Object.Name == "UICamera");
        m_CanvasScaler = World.FindAll<Canvas>().Find(canvas => canvas.Object.Name == "UI");
        // Without the canvas no page is created and the borders are not watched, so every later
        // ShowPage logs a missing page.
        if (m_CanvasScaler == null)
        {
            Log.Error("Couldn't find UI holder object, "
                + "make sure that it is present in the scene and has Canvas Scaler component assigned");
            return;
        }

        // The holder and the reference size are set before the pages and borders, which depend on
        // them.
        m_UIHolder = m_CanvasScaler.Rect;
        m_OriginalReferenceRes = m_CanvasScaler.ReferenceResolution;
        foreach (sPageResource resource in m_PageDrawOrder)
            CreatePage(resource, m_UIHolder.Object);

        // This works out the borders at once, so it has to come after m_UIHolder is set.
        WatchBorders();

        // The rig writes the camera's field of view every frame, so the widening has to be the rig's.
        if (IsScreenTallerThan16By9)
            Camera.Main?.Object.Get<CameraRig>()?.Widening = msc_fTallScreenWidening;
    }

    // Each page joins the holder last, which makes the list's order the drawing order.
    private static void CreatePage(sPageResource resource, SceneObject holder)
    {
        // A faulty entry is logged and skipped, and the rest of the list is still built.
        if (resource.m_Prefab == null)
            Log.Error($"UI page prefab not found: {resource.m_Type}");
        else if (resource.m_Type == ePage.NOT_SET)
            Log.Error($"Page enum on the {resource.m_Prefab.Name} was not set");
        else
            resource.m_Prefab.Instantiate(holder).Children[0].Active = false;
    }
}

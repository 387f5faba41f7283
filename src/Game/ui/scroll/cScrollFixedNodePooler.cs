/// <summary>
/// A virtual list of equal rows. However many it holds, only the rows near the visible window exist, drawn from a pool and
/// handed back when they scroll away. Row 0 is at the top of a vertical list and the left of a horizontal one.
/// </summary>
public class cScrollFixedNodePooler : Component
{
    public delegate void OnNodeFillInRequest(int index, cRepeatingElementBase node);

    public cScrollViewScroller m_ScrollView = null!;
    public WidgetRect m_ContentHolder = null!;

    /// <summary>A row, whose object carries a <see cref="cRepeatingElementBase"/> and a rectangle hung from the content's start.</summary>
    public Template m_NodePrefab = null!;

    /// <summary>How far beyond the visible window, in canvas units, rows still exist.</summary>
    public float m_fViewBuffer = 50;

    public int m_iNodeMaxTotal = 500;
    public bool m_bLogCreateNew = true;
    public float m_fNodeSize;
    public int m_iInitialPoolSize;
    public float m_fTotalContentSize, m_fViewportSize;
    public bool m_bNeedsRelayout;
    public OnNodeFillInRequest? m_NodeFillInRequest;

    private readonly Dictionary<int, cRepeatingElementBase> m_PlacedNodesLookup = [];
    private readonly Queue<cRepeatingElementBase> m_PooledNodesQueue = [];

    private bool Vertical => m_ScrollView.m_bVerticalScrollStyle;

    /// <summary>The rows that exist and are in place, by index.</summary>
    public IReadOnlyDictionary<int, cRepeatingElementBase> PlacedNodes => m_PlacedNodesLookup;

    public int PooledNodeCount => m_PooledNodesQueue.Count;

    public void SetNodeMaxTotal(int newMaxTotal)
    {
        Prepare();
        if (newMaxTotal < 0)
        {
            Log.Error($"[cScrollFixedNodePooler] SetNodeMaxTotal: the row count cannot be {newMaxTotal}");
            return;
        }

        // A list at its bottom, or its left end, stays there as it grows: a log follows its newest line.
        float value = m_ScrollView.GetCurrentNormalizedScrollValue();
        for (int i = 0; i < m_iNodeMaxTotal; i++)
            DespawnNodeOnHolder(i);
        m_iNodeMaxTotal = newMaxTotal;
        m_fTotalContentSize = m_fNodeSize * newMaxTotal;
        Vector2 viewport = m_ScrollView.m_ViewportRectTrans.Size;
        m_fViewportSize = Vertical ? viewport.Y : viewport.X;
        m_iInitialPoolSize = (int)MathF.Ceiling((m_fViewportSize + 2 * m_fViewBuffer) / m_fNodeSize) + 2;
        m_ContentHolder.SizeDelta = Vertical ? new Vector2(0, m_fTotalContentSize) : new Vector2(m_fTotalContentSize, 0);
        m_bNeedsRelayout = true;
        if (value <= 0.01f)
            m_ScrollView.SetNormalizedScrollValue(value);
    }

    public void ScrollToIndex(int index, bool bInstantly)
    {
        int total = m_iNodeMaxTotal;
        // A list of one row has only its top to go to.
        float value = total > 1 ? Maths.Clamp01((float)(total - index - 1) / (total - 1)) : 1;
        if (bInstantly)
            m_ScrollView.SetNormalizedScrollValue(value);
        else
            m_ScrollView.ScrollToValue(value);
    }

    public void UpdateElementActivations()
    {
        int total = m_iNodeMaxTotal;
        if (total <= 0 || !HasWoken)
            return;
        Vector2 content = m_ContentHolder.Size;
        float offset = m_ScrollView.GetCurrentNormalizedScrollValue() * ((Vertical ? content.Y : content.X) - m_fViewportSize);
        for (int i = 0; i < total && i < m_iNodeMaxTotal; i++)
        {
            int index = Vertical ? total - 1 - i : i;
            float start = m_fNodeSize * i;
            bool visible = offset - m_fViewBuffer <= start && start <= offset + m_fViewportSize + m_fViewBuffer;
            bool placed = m_PlacedNodesLookup.ContainsKey(index);
            if (placed && !visible)
                DespawnNodeOnHolder(index);
            else if (!placed && visible)
                SpawnNodeOnHolder(index);
        }
    }

    public void DespawnAllNodes()
    {
        for (int i = 0; i < m_iNodeMaxTotal; i++)
            DespawnNodeOnHolder(i);
    }

    public void PopulatePools()
    {
        for (int i = 0; i < m_iInitialPoolSize; i++)
            CreateNodeInstance();
    }

    public void CreateNodeInstance()
    {
        SceneObject row = m_NodePrefab.Instantiate(m_ContentHolder.Object);
        row.Require<WidgetRect>().AnchoredPosition = default;
        row.Active = false;
        m_PooledNodesQueue.Enqueue(row.Require<cRepeatingElementBase>());
    }

    public void SpawnNodeOnHolder(int index)
    {
        if (m_PooledNodesQueue.Count == 0)
        {
            if (m_bLogCreateNew)
                Log.Warning("[cScrollNodePooler] Needed to create a new instance, pool size was too small!");
            CreateNodeInstance();
        }

        cRepeatingElementBase node = m_PooledNodesQueue.Dequeue();
        m_PlacedNodesLookup[index] = node;
        node.Object.SetParent(m_ContentHolder.Object, keepWorldPose: false);
        node.Object.Require<WidgetRect>().AnchoredPosition =
            Vertical ? new Vector2(0, -m_fNodeSize * index) : new Vector2(m_fNodeSize * index, 0);
        node.Object.Active = true;
        node.Setup(index);
        m_NodeFillInRequest?.Invoke(index, node);
    }

    public void DespawnNodeOnHolder(int index)
    {
        if (!m_PlacedNodesLookup.Remove(index, out cRepeatingElementBase? node))
            return;
        m_PooledNodesQueue.Enqueue(node);
        node.Object.Active = false;
        node.Object.SetParent(m_ContentHolder.Object, keepWorldPose: false);
        node.Object.Require<WidgetRect>().AnchoredPosition = default;
    }

    public void OnScrollValueChanged(Vector2 position) => UpdateElementActivations();

    protected override void OnWake()
    {
        SetNodeMaxTotal(m_iNodeMaxTotal);
        m_ScrollView.SetNormalizedScrollValue(0);
        PopulatePools();
        m_ScrollView.m_ScrollRect.Scrolled += OnScrollValueChanged;
    }

    protected override void OnEnable() => CallAfter(0.1f, UpdateElementActivations);

    protected override void OnAfterUpdate()
    {
        if (!m_bNeedsRelayout)
            return;
        m_bNeedsRelayout = false;
        UpdateElementActivations();
    }

    // A screen above the list may set its total before the list has woken.
    private void Prepare()
    {
        if (m_fNodeSize > 0)
            return;
        m_ContentHolder = m_ScrollView.m_ContentRectTrans;
        Vector2 row = m_NodePrefab.Prototype.Require<WidgetRect>().SizeDelta;
        m_fNodeSize = Vertical ? row.Y : row.X;
        Log.Assert(m_fNodeSize > 0, $"[cScrollFixedNodePooler] The row {m_NodePrefab.Name} has no extent along the list");
    }

    protected override void OnDestroy() => m_ScrollView.m_ScrollRect.Scrolled -= OnScrollValueChanged;
}

/// <summary>Puts a node of the right type on each authored slot near the visible window, from a pool per type.</summary>
public class cScrollNodePooler : Component
{
    private const int msc_InitialPerType = 10;

    public cScrollViewScroller m_ScrollView = null!;

    /// <summary>One node per <see cref="cScrollNodeBase.eType"/>, in its order.</summary>
    public Template[] m_NodePrefabs = [];

    public float m_fHolderSizeBuffer = 50;
    public List<cScrollNodeHolder> m_HolderList = [];
    public bool m_bLogCreateNew = true;

    /// <summary>
    /// Keyed by position in m_HolderList, not by the holder's general index, so the list must keep
    /// its order while nodes are placed.
    /// </summary>
    private readonly Dictionary<int, cScrollNodeBase> m_PlacedNodesLookup = [];
    private readonly Dictionary<cScrollNodeBase.eType, Queue<cScrollNodeBase>> m_PooledNodesQueue = [];

    public IReadOnlyDictionary<int, cScrollNodeBase> PlacedNodes => m_PlacedNodesLookup;

    public void UpdateElementActivations()
    {
        if (m_HolderList.Count == 0)
            return;
        bool horizontal = m_ScrollView.m_bHorizontalScrollStyle;
        float view = cScrollElementActivator.Along(m_ScrollView.m_ViewportRectTrans.Size, horizontal);
        float content = cScrollElementActivator.Along(m_ScrollView.m_ContentRectTrans.Size, horizontal);
        // With content 2000, view 600 and a value of 0.25, the offset is 350; a buffer of 50 then
        // keeps nodes on holders from 300 to 1000, both ends included.
        float offset = m_ScrollView.GetCurrentNormalizedScrollValue() * (content - view);
        for (int h = 0; h < m_HolderList.Count; h++)
        {
            float position = cScrollElementActivator.Along(m_HolderList[h].m_RectTransformComponent.LocalPosition, horizontal);
            bool visible = offset - m_fHolderSizeBuffer <= position && position <= offset + view + m_fHolderSizeBuffer;
            // Only holders that crossed the border since the last call change; the rest keep their
            // node and aren't set up again.
            bool placed = m_PlacedNodesLookup.ContainsKey(h);
            if (placed && !visible)
                DespawnNodeOnHolder(h);
            else if (!placed && visible)
                SpawnNodeOnHolder(h);
        }
    }

    protected override void OnWake()
    {
        foreach (cScrollNodeBase.eType type in Enum.GetValues<cScrollNodeBase.eType>())
        {
            // Each type gets a queue, even one without a prefab, because spawning looks the queue
            // up by type without checking that it exists.
            m_PooledNodesQueue[type] = new Queue<cScrollNodeBase>();
            for (int i = 0; i < msc_InitialPerType; i++)
                CreateNode(type);
        }
        m_ScrollView.m_ScrollRect.Scrolled += OnScrollValueChanged;
    }

    protected override void OnEnable() => CallAfter(0.1f, UpdateElementActivations);

    protected override void OnDestroy() => m_ScrollView.m_ScrollRect.Scrolled -= OnScrollValueChanged;

    private void OnScrollValueChanged(Vector2 position) => UpdateElementActivations();

    private void CreateNode(cScrollNodeBase.eType type)
    {
        // A type beyond the end of the prefab array gets no node, and its queue stays empty.
        if ((int)type >= m_NodePrefabs.Length)
            return;
        SceneObject node = m_NodePrefabs[(int)type].Instantiate(Object);
        node.Active = false;
        m_PooledNodesQueue[type].Enqueue(node.Require<cScrollNodeBase>());
    }

    private void SpawnNodeOnHolder(int h)
    {
        cScrollNodeHolder holder = m_HolderList[h];
        Queue<cScrollNodeBase> queue = m_PooledNodesQueue[holder.m_Type];
        if (queue.Count == 0)
        {
            if (m_bLogCreateNew)
                Log.Warning($"[cScrollNodePooler] Needed to create a new instance of type '{holder.m_Type}', pool size was too small!");
            CreateNode(holder.m_Type);
            // Still empty means the type has no prefab. The holder is left bare and unplaced, so
            // the next update tries it again.
            if (queue.Count == 0)
                return;
        }

        cScrollNodeBase node = queue.Dequeue();
        m_PlacedNodesLookup[h] = node;
        // Dropping the world pose and zeroing the anchored position puts the node right on its
        // holder, wherever it was before.
        node.Object.SetParent(holder.Object, keepWorldPose: false);
        node.Object.Require<WidgetRect>().AnchoredPosition = default;
        // The node is filled in while still inactive, so it doesn't appear with the data of its
        // previous holder. The indexes are -1 until cScrollNodeHolder.AssignIndexes has run.
        node.Setup(holder.m_nGeneralIndex, holder.m_nTypeIndex);
        node.Object.Active = true;
    }

    private void DespawnNodeOnHolder(int h)
    {
        if (!m_PlacedNodesLookup.Remove(h, out cScrollNodeBase? node))
            return;
        // The node goes back by its holder's type, so that type must not change while a node is
        // placed, or the node would land in the wrong pool.
        m_PooledNodesQueue[m_HolderList[h].m_Type].Enqueue(node);
        node.Object.Active = false;
        // Moves the node back under the pooler, so that an idle node no longer hangs on a holder.
        node.Object.SetParent(Object, keepWorldPose: false);
        node.Object.Require<WidgetRect>().AnchoredPosition = default;
    }
}

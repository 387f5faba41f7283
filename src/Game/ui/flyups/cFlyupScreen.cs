/// <summary>Pools the icons that fly from where something was collected to the counter that it feeds.</summary>
public class cFlyupScreen : Component, IAwake
{
    public enum eFlyupType
    {
        NONE,
        CURRENCY,
        STAR,
        PREMIUM_CURRENCY,
    }

    public enum eFlyupTarget
    {
        CURRENCY_BAR,
        STAR_BAR,
        PREMIUM_CURRENCY,
    }

    /// <summary>
    /// Idle holds just the icons that are not flying. One in flight is in no collection here until
    /// it returns itself.
    /// </summary>
    private sealed record Pool(Template Prefab, SceneObject Holder, Stack<cFlyup> Idle);

    public List<Template> m_FlyupPrefabs = [];

    /// <summary>
    /// Starting counts, not limits, as PlayUIFlyup builds another when a pool runs dry. A prefab
    /// whose type has no entry here makes OnAwake throw.
    /// </summary>
    private readonly Dictionary<eFlyupType, int> m_PoolSizes = new()
    {
        [eFlyupType.CURRENCY] = 6,
        [eFlyupType.STAR] = 6,
        [eFlyupType.PREMIUM_CURRENCY] = 3,
    };

    private readonly Dictionary<eFlyupType, Pool> m_PoolDictionary = [];
    private readonly Dictionary<eFlyupTarget, WidgetRect> m_FlyupTargets = [];

    public void OnAwake()
    {
        // cFlyupTarget registers through this reference in its OnStart, so it must be set before
        // then.
        Main.FlyupScreen = this;
        foreach (Template prefab in m_FlyupPrefabs)
        {
            // The type is read from the prototype, so no copy is needed to learn which pool the
            // prefab belongs to.
            eFlyupType type = prefab.Prototype.Require<cFlyup>().m_FlyupType;
            var pool = new Pool(prefab, Object.AddChild($"{type} Holder"), []);
            // Add throws on a repeated key, so the list may hold one prefab per type.
            m_PoolDictionary.Add(type, pool);
            for (int i = 0; i < m_PoolSizes[type]; i++)
                pool.Idle.Push(Create(pool));
        }
    }

    /// <summary>
    /// Registering a second widget for the same target throws. A target must be registered before a
    /// flyup is sent to it, because PlayUIFlyup looks it up by key.
    /// </summary>
    public void RegisterFlyupTarget(eFlyupTarget targetType, WidgetRect targetTransform) =>
        m_FlyupTargets.Add(targetType, targetTransform);

    /// <summary>
    /// Lets a caller give a total without a text. The null text leaves the label untouched in Fly.
    /// </summary>
    public void PlayFlyup(eFlyupType flyupType, Vector3 startWorldPosition, eFlyupTarget flyupTarget, int updateTargetValue) =>
        PlayFlyup(flyupType, startWorldPosition, flyupTarget, null, updateTargetValue);

    /// <summary>Starts a flyup at a point of the world. The value is the total that the target shows on arrival.</summary>
    public void PlayFlyup(
        eFlyupType flyupType, Vector3 startWorldPosition, eFlyupTarget flyupTarget, string? text = null, int updateTargetValue = 0)
    {
        Vector2 onScreen = Main.CameraManager.m_MainCamera.WorldToScreen(startWorldPosition).AsVector2();
        PlayUIFlyup(flyupType, onScreen, flyupTarget, text, updateTargetValue);
    }

    public void PlayUIFlyup(eFlyupType flyupType, Vector2 startScreenPosition, eFlyupTarget flyupTarget, int updateTargetValue) =>
        PlayUIFlyup(flyupType, startScreenPosition, flyupTarget, null, updateTargetValue);

    /// <summary>Starts a flyup at a widget's screen position, or at the nearest edge when that is out of view.</summary>
    public void PlayUIFlyup(
        eFlyupType flyupType, Vector2 startScreenPosition, eFlyupTarget flyupTarget, string? text = null, int updateTargetValue = 0)
    {
        Pool pool = m_PoolDictionary[flyupType];
        // With six stars in the air, a seventh is built here. It joins the pool on landing, so the
        // pool grows to the largest number flown at once.
        cFlyup flyup = pool.Idle.Count > 0 ? pool.Idle.Pop() : Create(pool);
        // Must come before Fly, which takes the icon's current position as its start. A point at x
        // = -40 starts from x = 0.
        flyup.Rect.ScreenPosition = Vector2.Clamp(startScreenPosition, Vector2.Zero, Screen.Size);
        flyup.Fly(m_FlyupTargets[flyupTarget], text, updateTargetValue);
    }

    public void ReturnToPool(cFlyup flyup)
    {
        // Return an icon once per flight. Pushed twice, it could be handed to two flights at the
        // same time.
        m_PoolDictionary[flyup.m_FlyupType].Idle.Push(flyup);
        flyup.Object.Active = false;
    }

    private static cFlyup Create(Pool pool)
    {
        SceneObject copy = pool.Prefab.Build();
        // Switched off before it joins the holder, so a new icon stays hidden until Fly turns it
        // on.
        copy.Active = false;
        cFlyup flyup = pool.Holder.AddChild(copy).Require<cFlyup>();
        // Sets the widget that Rect returns, so it must run before the first flight. It also
        // subscribes to an event, so it must run once per icon and not once per flight.
        flyup.Init();
        return flyup;
    }
}

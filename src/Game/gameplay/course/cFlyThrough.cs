/// <summary>What hoops and airgates share: passed once, they burst, shrink away and may pay out coins.</summary>
public abstract class cFlyThrough : cPooledComponent
{
    private const float msc_VanishTime = 2f;
    private const int msc_CoinFlyups = 3;

    public required SceneObject m_Confetti;
    public float m_fCurrencySpawnTime = 0.3f;

    /// <summary>
    /// Each start scale is read once, when the part is added, so Restart can bring back a mesh that
    /// the curve has shrunk.
    /// </summary>
    private readonly List<(SceneObject Mesh, Vector3 StartScale, Curve ScaleCurve)> m_Parts = [];
    private bool m_bTriggered;
    private float m_fTriggeredTime;
    private float m_fCurrencySpawnTimer;
    private int m_nCurrencyLeftToSpawn;

    /// <summary>Coins paid, before the upgrade's multiplier.</summary>
    protected abstract int BaseCurrency { get; }

    public bool IsTriggered() => m_bTriggered;

    /// <summary>
    /// Only the first call after a Restart has any effect, so touching the object again cannot pay
    /// twice.
    /// </summary>
    public void Trigger()
    {
        if (m_bTriggered)
            return;
        m_bTriggered = true;
        m_Confetti.Replay();
        Reward();
    }

    public void Restart()
    {
        m_bTriggered = m_Confetti.Active = false;
        m_fTriggeredTime = m_fCurrencySpawnTimer = 0f;
        // Drops coins still due from an earlier pass, so they do not appear after the restart.
        m_nCurrencyLeftToSpawn = 0;
        foreach (var (mesh, startScale, _) in m_Parts)
        {
            mesh.Active = true;
            mesh.LocalScale = startScale;
        }
    }

    protected override void OnUpdate()
    {
        if (m_bTriggered && m_fTriggeredTime < msc_VanishTime)
            Vanish();
        // The timer counts down only while coins are due, and SpawnCoin sets it again for the next
        // one.
        if (m_nCurrencyLeftToSpawn > 0 && (m_fCurrencySpawnTimer -= Time.Delta) <= 0f)
            SpawnCoin();
    }

    protected abstract void Reward();

    /// <summary>Registers a mesh, if there is one, to follow a curve of scale over the seconds since the pass.</summary>
    protected void AddPart(SceneObject? mesh, Curve scaleCurve)
    {
        if (mesh != null)
            m_Parts.Add((mesh, mesh.LocalScale, scaleCurve));
    }

    protected void StartCoins()
    {
        m_nCurrencyLeftToSpawn = msc_CoinFlyups;
        // The coins share the spawn time evenly: with 0.3 seconds and three coins, they leave 0.1,
        // 0.2 and 0.3 seconds after the pass, give or take a frame.
        m_fCurrencySpawnTimer = m_fCurrencySpawnTime / msc_CoinFlyups;
    }

    private void Vanish()
    {
        m_fTriggeredTime += Time.Delta;
        foreach (var (mesh, startScale, scaleCurve) in m_Parts)
        {
            mesh.LocalScale = startScale * scaleCurve.Evaluate(m_fTriggeredTime);
            // The frame that reaches the time limit hides the mesh, and from then on OnUpdate no
            // longer calls this method.
            mesh.Active = m_fTriggeredTime < msc_VanishTime;
        }
    }

    private void SpawnCoin()
    {
        var run = Main.PrototypeGameManager;
        // The count is compared before it is lowered, so the whole sum is added with the first
        // coin (3 == 3) and the other two are only for show. It is added before the flyup because
        // Flyups.Coin reads the run's total.
        if (m_nCurrencyLeftToSpawn-- == msc_CoinFlyups)
            run.AddLevelCurrency(Money.Times(BaseCurrency, Main.Incremental.GetCurrencyMultiplier()));
        m_fCurrencySpawnTimer = m_fCurrencySpawnTime / msc_CoinFlyups;
        Flyups.Coin(Object.Position);
    }
}

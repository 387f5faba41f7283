/// <summary>A coin of a bonus level. The magnet widens its reach.</summary>
public class cCurrencyPickup : cPickup
{
    private const float msc_Radius = 6f;
    private const float msc_MagnetRadius = 18f;

    public required SphereCollider m_Collider;

    public override GameEnums.eObjectType GetObjectType() => GameEnums.eObjectType.CURRENCY_PICKUP;

    /// <summary>
    /// A second touch while the coin is already flying is ignored, since the base method would set
    /// the flight timer back to zero.
    /// </summary>
    public override void Collect()
    {
        if (!m_bCollecting)
            base.Collect();
    }

    public void SetMagnet(bool on)
    {
        float radius = on ? msc_MagnetRadius : msc_Radius;
        if (m_Collider.Radius != radius)
            m_Collider.Radius = radius;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The object may come back from the pool with the magnet's reach still set, so each
        // enabling starts from the normal radius.
        SetMagnet(false);
    }

    protected override void Award(Vector3 position)
    {
        Main.PrototypeGameManager.AddLevelCurrency(1);
        Flyups.Coin(position);
    }
}

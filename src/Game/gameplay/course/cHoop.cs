/*
 * Pays out by m_HoopType when the inherited Trigger calls Reward, which happens once until
 * Restart. Fuel, stars, magnet time and diamonds are granted at once, while other types start the
 * inherited coin sequence, which pays BaseCurrency a moment later. OnWake registers the ring and
 * its prize with the base class, which scales and hides them after the pass.
 */
using static GameEnums;

/// <summary>A ring to fly through, which pays what it shows: coins, fuel, a star, a magnet or a diamond.</summary>
public class cHoop : cFlyThrough
{
    public eObjectType m_HoopType;
    public required SceneObject m_HoopMesh;
    public required Curve m_HoopScaleCurve;

    /// <summary>The prize that floats in the ring.</summary>
    public SceneObject? m_PrizeMesh;
    /// <summary>
    /// Scales the prize mesh whatever the hoop's type, not only a star.
    /// </summary>
    public required Curve m_StarScaleCurve;
    [Limit(eQuantity.Finite)] public int m_nFuel;
    [Limit(eQuantity.Finite)] public float m_fMagnetTimer = 5f;

    protected override int BaseCurrency => Main.Incremental.m_nCoinsOnHoop;

    public override eObjectType GetObjectType() => m_HoopType;

    protected override void OnWake()
    {
        AddPart(m_HoopMesh, m_HoopScaleCurve);
        // A hoop without a prize is fine here, as AddPart skips null.
        AddPart(m_PrizeMesh, m_StarScaleCurve);
    }

    protected override void Reward()
    {
        var run = Main.PrototypeGameManager;
        switch (m_HoopType)
        {
            case eObjectType.HOOP_FUEL:
                Main.Player.AddFuel(m_nFuel);
                break;
            case eObjectType.HOOP_STAR:
                run.AddStars(1);
                Flyups.Star(Object.Position);
                break;
            case eObjectType.HOOP_MAGNET:
                Main.Player.AddMagnetTime(m_fMagnetTimer);
                break;
            case eObjectType.HOOP_DIAMOND:
                run.AddLevelPremiumCurrency(1);
                Flyups.Diamond(Object.Position);
                break;
            default:
                StartCoins();
                break;
        }

        run.AddHoop();
    }
}

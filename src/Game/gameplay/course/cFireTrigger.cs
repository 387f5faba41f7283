/// <summary>The fire line of the fire challenge. Each child of its object is the place of one flame.</summary>
public class cFireTrigger : Component
{
    /// <summary>A flame, and the stretch of z over which the plane puts it out.</summary>
    public readonly record struct sFire(cFire Fire, Vector2 Range);

    private const float msc_DousingLength = 15f;

    public readonly List<sFire> m_Fires = [];

    private Vector2 m_FireRange;

    public void Init()
    {
        foreach (var place in Object.Children)
        {
            var fire = (cFire)Main.Pooling.Pop(GameEnums.eObjectType.FIRE_FX);
            place.AddChild(fire.Object).LocalPosition = Vector3.Zero;
            fire.Restart();
            m_Fires.Add(new sFire(fire, new Vector2(place.Position.Z, place.Position.Z + msc_DousingLength)));
        }

        if (m_Fires.Count > 0)
            m_FireRange = new Vector2(m_Fires.Min(fire => fire.Range.X), m_Fires.Max(fire => fire.Range.X));
    }

    /// <summary>Shrinks the flames that the plane has passed. False once it is further along the line than its water goes.</summary>
    public bool ReleaseWater(float waterFraction)
    {
        float z = Main.Player.Object.Position.Z;
        if (waterFraction < Maths.InverseLerp(m_FireRange.X, m_FireRange.Y, z))
            return false;
        foreach (var (fire, range) in m_Fires)
            fire.m_fTargetScale = 1f - Maths.InverseLerp(range.X, range.Y, z);
        return true;
    }

    public void Restart()
    {
        foreach (var (fire, _) in m_Fires)
            fire.Restart();
    }

    public void Despawn()
    {
        foreach (var (fire, _) in m_Fires)
            Main.Pooling.Push(fire);
        m_Fires.Clear();
    }
}

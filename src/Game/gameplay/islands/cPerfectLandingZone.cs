/// <summary>The scored bands on the final runway. It lights the one under the plane's nose, and gives its multiplier.</summary>
public class cPerfectLandingZone : Component
{
    public class LandingZone
    {
        /// <summary>Start and end, as shares of the whole zone.</summary>
        public Vector2 Range;
        public float Size;
        public int Multiplier;
        public required Animator ZoneAnimator;
        public required SceneObject m_MultiplierHolder;
    }

    private const float msc_StripeDistance = 50f;
    private const float msc_ArrowDistance = 4f;

    /// <summary>The zone's visible body, which is moved along the runway.</summary>
    public required SceneObject m_ZoneEffect;
    public float m_fTotalSize;
    public Vector3 m_ZonePosition;
    public required SceneObject m_MinPositionMarker, m_MaxPositionMarker;
    public required SceneObject m_Arrow;

    /// <summary>From the near end to the far end.</summary>
    public List<LandingZone> m_LandingZones = [];

    /// <summary>Shows beginners where to touch down.</summary>
    public required SceneObject m_LandingStripe;
    public List<cRunwayPhysicsExplodeTrigger> m_RunwayPhysicsExplodeTriggers = [];

    /// <summary>How far along z a drifting island has carried the zone.</summary>
    public float m_fOffset;

    private readonly int m_nAnimOn = Animator.Id("On");

    protected override void OnEnable() => m_Arrow.LocalPosition = new Vector3(m_Arrow.LocalPosition.X, 0.25f, 0f);

    /// <summary>Where a point's projection lies on the line from a to b: 0 at a, 1 at b, and unclamped.</summary>
    public static float Vector3InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(b - a, value - a) / (b - a).LengthSquared();

    /// <summary>Lays the zone at the override, or when that is 0 anywhere between the two boundaries.</summary>
    public void InitNewLandingZone(float overridePosition, float boundary01, float boundary02)
    {
        m_fTotalSize = m_LandingZones.Sum(zone => zone.Size);
        float start = 0f;
        foreach (var zone in m_LandingZones)
        {
            zone.ZoneAnimator.SetBool(m_nAnimOn, false);
            zone.m_MultiplierHolder.Active = true;
            zone.Range = new Vector2(start, start + zone.Size / m_fTotalSize);
            start = zone.Range.Y;
        }

        float half = m_fTotalSize * 0.5f;
        m_ZonePosition.Z = overridePosition != 0f ? overridePosition : Rng.Range(boundary01 + half, boundary02 - half);
        m_ZoneEffect.LocalPosition = m_ZonePosition;
        m_LandingStripe.Active = Main.PrototypeGameManager.m_nCurrentLevel + 1 < Main.Config.m_nDisableLandingStripeLevel;
        m_LandingStripe.LocalPosition = m_ZonePosition - Vector3.UnitZ * msc_StripeDistance;

        ArmProps(m_ZonePosition.Z <= boundary02 - 5f ? Rng.Range(0, m_RunwayPhysicsExplodeTriggers.Count) : -1);
        Object.Active = true;
    }

    /// <summary>Follows a point along the zone. Once the plane has stopped, returns the multiplier there; otherwise 1.</summary>
    public int UpdateLandingZonePosition(Vector3 point, bool stopped)
    {
        float t = Vector3InverseLerp(m_MinPositionMarker.Position, m_MaxPositionMarker.Position, point);
        m_Arrow.Active = t is >= 0f and <= 1f;
        if (m_Arrow.Active)
            m_Arrow.Position = (point - Main.Player.Object.Right * msc_ArrowDistance) with { Y = Object.Position.Y + 0.1f };

        foreach (var zone in m_LandingZones)
        {
            bool inside = m_Arrow.Active && zone.Range.X <= t && t <= zone.Range.Y;
            zone.ZoneAnimator.SetBool(m_nAnimOn, inside);
            if (inside && stopped)
                return zone.Multiplier;
        }

        return 1;
    }

    public void UpdateOffset(float offset) => m_fOffset = offset;

    public void Restart()
    {
        m_Arrow.Active = false;
        foreach (var zone in m_LandingZones)
            zone.ZoneAnimator.SetBool(m_nAnimOn, false);
        foreach (var props in m_RunwayPhysicsExplodeTriggers)
        {
            if (props.Object.ActiveInScene)
                props.Restart();
        }
    }

    private void ArmProps(int picked)
    {
        for (int i = 0; i < m_RunwayPhysicsExplodeTriggers.Count; i++)
        {
            var props = m_RunwayPhysicsExplodeTriggers[i].Object.Parent!;
            if (i == picked)
                props.Position = m_MaxPositionMarker.Position + Object.Forward * 2.5f;
            props.Active = i == picked;
        }
    }
}

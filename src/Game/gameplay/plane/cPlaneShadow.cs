/// <summary>Keeps a silhouette on whatever lies below the plane, which is how a player judges height.</summary>
public class cPlaneShadow : Component
{
    private const float msc_Reach = 300f;

    public required cPlayerController m_Plane;
    public required MeshRenderer m_Renderer;

    /// <summary>By the shadow's distance from the plane.</summary>
    public required Curve m_Scale, m_Opacity;
    public Colour m_DayColour, m_NightColour;

    /// <summary>Clear of paint on the ground, and of the waves.</summary>
    public float m_fGroundLift, m_fSeaLift;

    /// <summary>How far ahead it falls per unit of height. Straight below a high plane it would be off the screen.</summary>
    public float m_fLead;

    protected override void OnBeforeDraw()
    {
        var heading = Maths.Euler(0f, m_Plane.m_Euler.Y, 0f);
        var light = heading.Rotate(new Vector3(0f, -1f, m_fLead));
        Hit hit = default;
        m_Renderer.Enabled = m_Plane.m_ConstructedPlaneHolder.Active
            && Physics.Raycast(m_Plane.Object.Position, light, out hit, msc_Reach, Layers.SceneryMask);
        if (!m_Renderer.Enabled)
            return;

        // Laid along a cliff face the silhouette would be unreadable.
        var up = hit.Normal.Y > 0.6f ? hit.Normal : Vector3.UnitY;
        var tilt = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, up), 1f + up.Y));
        Object.Position = hit.Point + up * (hit.Collider.Object.Layer == Layers.Sea ? m_fSeaLift : m_fGroundLift);
        Object.Rotation = tilt * heading;
        Object.LocalScale = new Vector3(m_Scale.Evaluate(hit.Distance));
        var colour = Main.LevelManager.IsNight ? m_NightColour : m_DayColour;
        m_Renderer.OwnMaterial.Colour = colour.WithAlpha(colour.A * m_Opacity.Evaluate(hit.Distance));
    }
}

/// <summary>Keeps a silhouette on whatever lies straight below the plane, which is how a player judges height.</summary>
public class cPlaneShadow : Component
{
    const float msc_Reach = 300f;

    public required cPlayerController m_Plane;
    public required MeshRenderer m_Renderer;

    /// <summary>By the plane's height above the shadow.</summary>
    public required Curve m_Scale, m_Opacity;

    /// <summary>Clear of paint on the ground, and of the waves.</summary>
    public float m_fGroundLift, m_fSeaLift;

    protected override void OnBeforeDraw()
    {
        var plane = m_Plane.Object;
        Hit hit = default;
        m_Renderer.Enabled = m_Plane.m_ConstructedPlaneHolder.Active
            && Physics.Raycast(plane.Position, -Vector3.UnitY, out hit, msc_Reach, Layers.SceneryMask);
        if (!m_Renderer.Enabled)
            return;

        // Laid along a cliff face the silhouette would be unreadable.
        var up = hit.Normal.Y > 0.6f ? hit.Normal : Vector3.UnitY;
        var tilt = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, up), 1f + up.Y));
        Object.Position = hit.Point + up * (hit.Collider.Object.Layer == Layers.Sea ? m_fSeaLift : m_fGroundLift);
        Object.Rotation = tilt * Maths.Euler(0f, m_Plane.m_Euler.Y, 0f);
        Object.LocalScale = new Vector3(m_Scale.Evaluate(hit.Distance));
        m_Renderer.OwnMaterial.Colour = Colour.White.WithAlpha(m_Opacity.Evaluate(hit.Distance));
    }
}

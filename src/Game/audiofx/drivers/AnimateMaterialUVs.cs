/// <summary>Scrolls a texture across one of its object's renderers.</summary>
public class AnimateMaterialUVs : Component
{
    /// <summary>Which renderer: an object has one for each of its materials.</summary>
    public int materialIndex;

    public Vector2 uvAnimationRate = Vector2.UnitX;
    public string textureName = Material.TextureName;
    public Vector2 uvOffset;

    private Renderer m_Renderer = null!;
    private string m_PlacementName = "";

    protected override void OnStart() =>
        (m_Renderer, m_PlacementName) = (Object.GetAll<Renderer>()[materialIndex], textureName + "_ST");

    protected override void OnAfterUpdate()
    {
        uvOffset += uvAnimationRate * Time.Delta;

        // A texture's placement is its scale in xy and its offset in zw.
        ShaderValues values = m_Renderer.OwnMaterial.Values;
        values.Set(m_PlacementName, values.GetVector(m_PlacementName) with { Z = uvOffset.X, W = uvOffset.Y });
    }
}

/// <summary>The sea's surface.</summary>
public class cWater : Component
{
    public Renderer m_Renderer = null!;

    /// <summary>
    /// Publishes this instance so that other code can change the sea's material through Main.Water.
    /// </summary>
    protected override void OnWake() => Main.Water = this;

    public void SetMaterial(Material material) => m_Renderer.Material = material;
}

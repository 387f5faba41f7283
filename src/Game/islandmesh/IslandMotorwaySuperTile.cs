// PENDING
public class IslandMotorwaySuperTile : Component
{
    public record MotorwayShaderSettings(Colour fogColour, float fogStartDistance, float fogEndDistance);
    /// <summary>
    /// Each read builds new records, with white fog that starts at distance 100 and ends at 350.
    /// </summary>
    public record Shaders(MotorwayShaderSettings motorwaySettings) { public static Shaders Default => new(new MotorwayShaderSettings(Colour.White, 100, 350)); }
    public void CreateTileReplacementMesh(bool emergencyLanding) { }
    public void UseTileReplacementMesh(int mode) { }
}

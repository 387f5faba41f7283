/// <summary>An authoring aid that brings an object built six times too large down to size.</summary>
public class ScaleDown : Component
{
    private const float msc_Factor = 6f;

    public void ScaleDownFunction()
    {
        Object.Position /= msc_Factor;
        Object.LocalScale /= msc_Factor;
    }
}

namespace Puddlejumper.Assets;

/// <summary>Turns the fuel gauge from green through yellow to red as it drains, and makes its icon throb near the end.</summary>
internal sealed class LowFuelWarning(Picture fill, SceneObject icon) : Component
{
    private const float Low = 0.4f;
    private const float Critical = 0.2f;

    protected override void OnAfterUpdate()
    {
        fill.Sprite = (fill.Fill > Low ? Tone.Green : fill.Fill > Critical ? Tone.Yellow : Tone.Red).BarFill;
        icon.LocalScale = new Vector3(fill.Fill > Critical ? 1 : 1.1f + 0.1f * MathF.Sin(12 * Time.Now));
    }
}

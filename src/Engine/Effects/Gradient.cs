/*
 * Blends between the two stops around a position, which is clamped to 0 to 1.
 */
namespace Puddlejumper.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] stops)
{
    public static readonly Gradient White = new(Colour.White);

    public Colour Evaluate(float position)
    {
        float scaled = Maths.Clamp01(position) * (stops.Length - 1);
        // With three stops, 0.75 scales to 1.5: halfway from stops[1] to stops[2].
        int index = (int)scaled;
        return index + 1 < stops.Length ? Colour.Lerp(stops[index], stops[index + 1], scaled - index) : stops[index];
    }
}

namespace Puddlejumper.Engine;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>The width and the height that they take together.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);
}

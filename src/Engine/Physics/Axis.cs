namespace Puddlejumper.Engine;

/// <summary>One of an object's own three axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

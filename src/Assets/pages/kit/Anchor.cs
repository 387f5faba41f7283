namespace Puddlejumper.Assets;

/// <summary>The nine places in a parent's rectangle, row by row from the bottom.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Centre, Right, TopLeft, Top, TopRight }

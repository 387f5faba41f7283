namespace Puddlejumper.Assets;

/// <summary>The shapes that a level's star paths come in. Each starts at its origin and runs along +z.</summary>
internal enum PathShape
{
    /// <summary>3 stars in a straight line, 40 long.</summary>
    Short,

    /// <summary>5 stars in a straight line, 80 long.</summary>
    Line,

    /// <summary>7 stars up 9 and down again, 118 long; flipped, a dip.</summary>
    Hill,

    /// <summary>6 stars that leave level and arrive level 14 higher, 99 long; flipped, a descent.</summary>
    Step,

    /// <summary>11 stars up 6, down 12 and up 6, 198 long; flipped, down first.</summary>
    Wave,
}

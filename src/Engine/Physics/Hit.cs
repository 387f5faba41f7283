namespace Puddlejumper.Engine;

/// <summary>Where a ray or a cast volume first met a collider. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

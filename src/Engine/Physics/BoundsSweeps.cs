namespace Puddlejumper.Engine;

/// <summary>Widens the boxes by which far-apart colliders are ruled out cheaply.</summary>
internal static class BoundsSweeps
{
    public static Bounds Grown(this Bounds box, float margin) => new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    public static Bounds Swept(this Bounds box, Vector3 travel) => box.Including(new Bounds(box.Min + travel, box.Max + travel));
}

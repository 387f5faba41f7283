/// <summary>Marks an enumeration field as a set of flags, to be listed in so many columns.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(int rowCount) : Attribute
{
    public readonly int columnCount = rowCount;
}

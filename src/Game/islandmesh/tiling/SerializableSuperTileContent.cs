namespace MeshGeneration.Tiling;

/// <summary>An authored grid: tiles row after row, nearest row first, with their types as text.</summary>
public struct SerializableSuperTileContent
{
    public int columns;
    public SerializableTileAttributes[]? tileAttributes;
}

public struct SerializableTileAttributes
{
    public string? type;
    public int orientation;
    public int variant;
    public SerializableConnectionAttributes xConnection0, xConnection1, xConnection2, xConnection3;
    public SerializableConnectionAttributes zConnection0, zConnection1, zConnection2, zConnection3;
}

public struct SerializableConnectionAttributes
{
    public string? type;
    public int variant;
}

namespace MeshGeneration.Tiling;

/// <summary>
/// One tile of a grid. The variant holds the wall colour (bits 0-2), the ground colour (4-5), the row's depth code
/// (26-27) and, as a 1 in the top four bits, the fading mark.
/// </summary>
public struct TileAttributes(in SerializableTileAttributes authored)
{
    public TileType Type = AuthoredNames<TileType>.Parse(authored.type);
    public int Orientation = authored.orientation;
    public int Variant = authored.variant;

    // A tile owns the connections across its +x and +z sides, in the grid's frame.
    public ConnectionAttributes XConnection0 = new(authored.xConnection0), XConnection1 = new(authored.xConnection1);
    public ConnectionAttributes XConnection2 = new(authored.xConnection2), XConnection3 = new(authored.xConnection3);
    public ConnectionAttributes ZConnection0 = new(authored.zConnection0), ZConnection1 = new(authored.zConnection1);
    public ConnectionAttributes ZConnection2 = new(authored.zConnection2), ZConnection3 = new(authored.zConnection3);
}

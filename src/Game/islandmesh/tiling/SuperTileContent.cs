namespace MeshGeneration.Tiling;

/// <summary>An island's tile grid. Tile (c, r) is element <c>StartIndex + r * RowInterval + c</c>.</summary>
public struct SuperTileContent(SerializableSuperTileContent authored)
{
    public int Columns = authored.columns;
    public TileAttributes[] Attributes = Array.ConvertAll(authored.tileAttributes ?? [], tile => new TileAttributes(tile));
    public int StartIndex = 0;
    public int RowInterval = authored.columns;

    public readonly int Rows =>
        RowInterval == 0 ? 0 : (Attributes.Length + RowInterval - 1) / RowInterval - 2 * (StartIndex / RowInterval);

    /// <summary>Surrounds the grid with empty tiles, so that every tile has four neighbours.</summary>
    public void Guard()
    {
        if (Columns < RowInterval)
            return;

        int interval = Columns + 2;
        var guarded = new TileAttributes[interval * (Rows + 2)];
        for (int i = 0; Columns > 0 && i < Attributes.Length; i++)
            guarded[(i / Columns + 1) * interval + i % Columns + 1] = Attributes[i];

        Attributes = guarded;
        StartIndex = interval + 1;
        RowInterval = interval;
    }
}

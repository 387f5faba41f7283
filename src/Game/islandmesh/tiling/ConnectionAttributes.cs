namespace MeshGeneration.Tiling;

/// <summary>One connector slot on a tile's side.</summary>
public readonly record struct ConnectionAttributes(ConnectionType Type, int Variant)
{
    public ConnectionAttributes(SerializableConnectionAttributes authored)
        : this(AuthoredNames<ConnectionType>.Parse(authored.type), authored.variant)
    {
    }
}

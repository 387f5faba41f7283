using System.Buffers.Binary;

namespace Zabrin.Crypto;

/// <summary>The standard reflected CRC-32.</summary>
public sealed class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private readonly uint[] _table = new uint[256];

    public Crc32()
    {
        for (uint i = 0; i < _table.Length; i++)
        {
            uint entry = i;
            for (int bit = 0; bit < 8; bit++)
                entry = (entry >> 1) ^ ((entry & 1) == 1 ? Polynomial : 0);
            _table[i] = entry;
        }
    }

    public uint ComputeChecksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte b in bytes)
            crc = _table[(byte)(crc ^ b)] ^ (crc >> 8);
        return ~crc;
    }

    /// <summary>The checksum, least significant byte first.</summary>
    public byte[] ComputeChecksumBytes(ReadOnlySpan<byte> bytes)
    {
        var result = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(result, ComputeChecksum(bytes));
        return result;
    }
}

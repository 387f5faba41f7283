using System.Buffers.Binary;
using System.Text;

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

    /// <summary>The checksum of a text's UTF-8 bytes as a signed number, which is the form that remote data uses.</summary>
    public static int OfText(string text) => (int)new Crc32().ComputeChecksum(Encoding.UTF8.GetBytes(text));

    /// <summary>The checksum, least significant byte first.</summary>
    public byte[] ComputeChecksumBytes(ReadOnlySpan<byte> bytes)
    {
        var result = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(result, ComputeChecksum(bytes));
        return result;
    }
}

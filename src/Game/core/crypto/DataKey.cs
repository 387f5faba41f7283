using System.Buffers.Binary;
using System.Text;

namespace Zabrin.Crypto;

/// <summary>
/// The key of the game's encrypted files. It follows from the application identifier alone, so files carry over between
/// installs; it deters casual editing and keeps no secret. Changing the routine makes every existing save unreadable.
/// </summary>
public static class DataKey
{
    public static byte[] For(string appIdentifier)
    {
        var twister = new RandomNumberGenerator((int)new Crc32().ComputeChecksum(Encoding.UTF8.GetBytes(appIdentifier)));
        var key = new byte[StreamEncryption.keySize / 8];
        for (int offset = 0; offset < key.Length; offset += sizeof(uint))
            BinaryPrimitives.WriteUInt32LittleEndian(key.AsSpan(offset), twister.Random());
        return key;
    }
}

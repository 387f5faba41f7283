using System.Buffers.Binary;

namespace Zabrin.Crypto;

/// <summary>
/// The key of the game's encrypted files. It follows from the application identifier alone, so files carry over between
/// installs; it deters casual editing and keeps no secret. Changing the routine makes every existing save unreadable.
/// </summary>
public static class DataKey
{
    public static byte[] For(string appIdentifier)
    {
        var twister = new RandomNumberGenerator(Crc32.OfText(appIdentifier));
        var key = new byte[StreamEncryption.keySize / 8];
        for (int offset = 0; offset < key.Length; offset += sizeof(uint))
            BinaryPrimitives.WriteUInt32LittleEndian(key.AsSpan(offset), twister.Random());
        return key;
    }
}

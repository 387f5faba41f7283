using System.Security.Cryptography;
using System.Text;
using SecureRandom = System.Security.Cryptography.RandomNumberGenerator;

namespace Zabrin.Crypto;

/// <summary>The encrypted file format: a random initialisation vector, then the content under AES-256 in CBC mode.</summary>
public static class StreamEncryption
{
    public const int keySize = 256;
    public const int ivSize = 16;

    /// <summary>
    /// Writes the vector at once. The last block follows when the returned stream, and with it the output, is closed.
    /// </summary>
    public static Stream CreateEncryptionStream(byte[] key, Stream output)
    {
        var iv = new byte[ivSize];
        using (var random = SecureRandom.Create())
            random.GetNonZeroBytes(iv);
        output.Write(iv);

        using var aes = Aes.Create();
        return new CryptoStream(output, aes.CreateEncryptor(key, iv), CryptoStreamMode.Write);
    }

    public static Stream CreateDecryptionStream(byte[] key, Stream input)
    {
        var iv = new byte[ivSize];
        int read = input.ReadAtLeast(iv, ivSize, throwOnEndOfStream: false);
        if (read < ivSize)
            throw new EndOfStreamException($"Failed to read IV from stream ({read} of {ivSize} bytes read).");

        using var aes = Aes.Create();
        return new CryptoStream(input, aes.CreateDecryptor(key, iv), CryptoStreamMode.Read);
    }

    public static void Write(Stream stream, string text) => stream.Write(Encoding.UTF8.GetBytes(text));

    /// <summary>The size of the whole encrypted file for content of this many bytes: the vector, and the content padded.</summary>
    public static int EncryptedLength(int contentBytes) => ivSize + (contentBytes / 16 + 1) * 16;

    /// <summary>The whole encrypted file for some content.</summary>
    public static byte[] Encrypt(byte[] key, ReadOnlySpan<byte> content)
    {
        var file = new MemoryStream();
        using (Stream cipher = CreateEncryptionStream(key, file))
            cipher.Write(content);
        return file.ToArray();
    }

    /// <summary>The content of a whole encrypted file.</summary>
    public static byte[] Decrypt(byte[] key, byte[] file)
    {
        using Stream cipher = CreateDecryptionStream(key, new MemoryStream(file));
        var content = new MemoryStream();
        cipher.CopyTo(content);
        return content.ToArray();
    }
}

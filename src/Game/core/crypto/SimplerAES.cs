using System.Security.Cryptography;
using System.Text;
using SecureRandom = System.Security.Cryptography.RandomNumberGenerator;

namespace Zabrin.Crypto;

/// <summary>
/// A cipher for values that stay in memory: its key is drawn anew by every process, so nothing it makes can be stored.
/// </summary>
public sealed class SimplerAES
{
    private static readonly byte[] key = SecureRandom.GetBytes(32);
    private static readonly byte[] vector = SecureRandom.GetBytes(16);

    private readonly ICryptoTransform encryptor;
    private readonly ICryptoTransform decryptor;
    private readonly UTF8Encoding encoder = new();

    public SimplerAES()
    {
        using var aes = Aes.Create();
        encryptor = aes.CreateEncryptor(key, vector);
        decryptor = aes.CreateDecryptor(key, vector);
    }

    public string Encrypt(string text) => Convert.ToBase64String(Encrypt(encoder.GetBytes(text)));

    public string Decrypt(string base64) => encoder.GetString(Decrypt(Convert.FromBase64String(base64)));

    public byte[] Encrypt(byte[] bytes) => Transform(bytes, encryptor);

    public byte[] Decrypt(byte[] bytes) => Transform(bytes, decryptor);

    private static byte[] Transform(byte[] bytes, ICryptoTransform transform) =>
        transform.TransformFinalBlock(bytes, 0, bytes.Length);
}

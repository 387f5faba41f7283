using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zabrin.Crypto;

/// <summary>
/// Whole-file reads and writes of the data folder's files, by name, plain or under the app's data key. Reading a file that is
/// not there gives null; anything else at its name that cannot be read throws.
/// </summary>
public static class RemoteDataFile
{
    internal static byte[] GameIDKey => Convert.FromBase64String(ZabrinMain.GetUniqueGameID());

    /// <summary>Its one file is the asset manifest, the largest that remote data keeps.</summary>
    public static string? ReadEncryptedText(string fileName) =>
        ReadIfThere(fileName, FileKinds.AssetManifest) is { } file ? Decrypt(file, fileName) : null;

    public static JsonNode? ReadEncryptedJsonSerialization(string fileName) =>
        ReadEncryptedText(fileName) is { } text ? JsonNode.Parse(text) : null;

    public static void WriteEncryptedText(string fileName, string text) =>
        WriteBytes(fileName, StreamEncryption.Encrypt(GameIDKey, Encoding.UTF8.GetBytes(text)));

    public static void WriteEncryptedJsonSerialization(string fileName, JsonNode value) =>
        WriteEncryptedText(fileName, value.ToJsonString());

    public static string? ReadEncryptedStreamingAssetsText(string name) =>
        PlatformUtils.ReadStreamingAssetBytes(name) is { Length: > 0 } bytes ? Decrypt(bytes, name) : null;

    public static string? ReadStreamingAssetsText(string name) =>
        PlatformUtils.ReadStreamingAssetBytes(name) is { Length: > 0 } bytes ? ReadToEnd(new MemoryStream(bytes)) : null;

    public static string? ReadText(string fileName) =>
        ReadIfThere(fileName, FileKinds.DownloadCopy) is { } file ? ReadToEnd(new MemoryStream(file)) : null;

    public static void WriteText(string fileName, string text) => Device.Current.Data.WriteAllText(fileName, text);

    public static void WriteBytes(string fileName, byte[] bytes) => Device.Current.Data.WriteAllBytes(fileName, bytes);

    public static string ReadToEnd(string fileName) =>
        ReadToEnd(new MemoryStream(Device.Current.Data.ReadAllBytes(fileName, FileKinds.DownloadCopy)));

    public static string ReadToEnd(Stream stream)
    {
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static void Write(Stream stream, string text) => StreamEncryption.Write(stream, text);

    /// <summary>
    /// Names the file and the identifier, since a wrong identifier is the usual reason why a file does not decrypt.
    /// </summary>
    public static CryptographicException DecorateException(CryptographicException error, string fileName) =>
        new($"{error.Message} ({Path.GetFileName(fileName)} for {Device.Current.Build.AppIdentifier})", error);

    private static byte[]? ReadIfThere(string fileName, FileKind kind)
    {
        try
        {
            return Device.Current.Data.ReadAllBytes(fileName, kind);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static string Decrypt(byte[] file, string fileName)
    {
        try
        {
            return ReadToEnd(new MemoryStream(StreamEncryption.Decrypt(GameIDKey, file)));
        }
        catch (CryptographicException error)
        {
            throw DecorateException(error, fileName);
        }
    }
}

/*
 * Checks the checksum, the random generator, the encrypted files and the identifiers that saves
 * depend on. The file tests start a game without components, which is enough to give them a device
 * with a data folder, and then read or damage the files there directly. The alias Twister keeps
 * the game's generator apart from the platform's class of the same name.
 */
using System.Security.Cryptography;
using Zabrin.Crypto;
using Twister = Zabrin.Crypto.RandomNumberGenerator;

namespace Puddlejumper.Tests;

public sealed class CryptoTests
{
    [Fact]
    public void ThePrimitivesGiveTheirPublishedAnswers()
    {
        Assert.Equal(0xCBF43926, new Crc32().ComputeChecksum("123456789"u8));
        var twister = new Twister(5489);
        uint[] outputs = [.. Enumerable.Range(0, 10_000).Select(_ => twister.Random())];
        // These are the first and the ten-thousandth output of the standard 32-bit Mersenne
        // Twister for the seed 5489.
        Assert.Equal((3499211612, 4123659995), (outputs[0], outputs[^1]));
    }

    // If this fails, every existing save has become unreadable.
    [Fact]
    public void TheDataKeyNeverChanges()
    {
        using var game = CoreWorld.With(() => []);
        Assert.Equal("d+6cscE8joPxElGMNPBu5Fdx75OpLUmA3n/W77VJ4xk=", ZabrinMain.GetUniqueGameID());
    }

    /// <summary>
    /// The size is 16 bytes of IV plus the text padded to whole blocks of 16. Padding is never
    /// empty, so a text of exactly 16 bytes takes 16 + 32 = 48, while an empty one takes 16 + 16 =
    /// 32.
    /// </summary>
    [Theory]
    [InlineData("", 32)]
    [InlineData("sixteen bytes: 1", 48)]
    [InlineData("雲", 32)]
    public void EncryptedTextReadsBackAndIsNeverWrittenTheSameTwice(string text, int size)
    {
        using var game = CoreWorld.With(() => []);
        string file = game.Device.Data.PathOf("text");
        // A file that does not exist reads as null, which keeps it apart from a stored empty text.
        Assert.Null(RemoteDataFile.ReadEncryptedText("text"));

        RemoteDataFile.WriteEncryptedText("text", text);
        byte[] first = File.ReadAllBytes(file);
        RemoteDataFile.WriteEncryptedText("text", text);

        Assert.Equal(size, first.Length);
        Assert.DoesNotContain((byte)0, first[..16]);
        Assert.NotEqual(first, File.ReadAllBytes(file));
        Assert.Equal(text, RemoteDataFile.ReadEncryptedText("text"));
        // Two separate instances are used, so decrypting cannot lean on anything the encrypting
        // one remembers.
        Assert.Equal(text, new SimplerAES().Decrypt(new SimplerAES().Encrypt(text)));
    }

    [Fact]
    public void AFileThatDoesNotDecryptSaysWhy()
    {
        using var game = CoreWorld.With(() => []);
        string file = game.Device.Data.PathOf("text");

        File.WriteAllBytes(file, new byte[10]);
        Assert.Equal(
            "Failed to read IV from stream (10 of 16 bytes read).",
            Assert.Throws<EndOfStreamException>(() => RemoteDataFile.ReadEncryptedText("text")).Message);

        // This is long enough for an IV and two blocks, so the failure comes from the decryption
        // and not from the length.
        File.WriteAllBytes(file, new byte[48]);
        Assert.EndsWith(
            " (text for com.example.puddlejumper)",
            Assert.Throws<CryptographicException>(() => RemoteDataFile.ReadEncryptedText("text")).Message);
    }

    [Fact]
    public void TheInstallsIdentifierLastsAndADamagedOneIsReplaced()
    {
        using var game = CoreWorld.With(() => []);
        string file = game.Device.Data.PathOf("pauid.txt");

        File.WriteAllText(file, "{0F8FAD5B-D9CB-469F-A165-70867728950E}");
        Assert.Equal("0f8fad5b-d9cb-469f-a165-70867728950e", ZabrinMain.GetUniqueIdentifier());
        // A readable identifier is only tidied in the result; the file keeps its braces.
        Assert.StartsWith("{", File.ReadAllText(file));

        File.WriteAllText(file, "");
        string replacement = ZabrinMain.GetUniqueIdentifier();
        // The second call must find the replacement in the file, or each call would make a new
        // one.
        Assert.Equal((replacement, replacement + "\n"), (ZabrinMain.GetUniqueIdentifier(), File.ReadAllText(file)));
    }
}

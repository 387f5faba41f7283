using System.Text.Json;

namespace Puddlejumper.Platform;

/// <summary>
/// The simulated store's record of what has been bought. It lies in a subfolder, out of reach of a reset of the game's data,
/// because the game takes away whatever has no receipt.
/// </summary>
internal sealed class ReceiptLedger
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private const string Folder = "receipts", Name = "ledger.json";

    /// <summary>Where it lies in the data folder.</summary>
    public const string FileName = $"{Folder}/{Name}";

    private readonly DataFolder data;

    /// <summary>
    /// Throws when there is a ledger that cannot be read, which must never pass for an empty one: anything at all at its name,
    /// or at its folder's, that is not a readable ledger.
    /// </summary>
    public ReceiptLedger(DataFolder data)
    {
        this.data = data;
        try
        {
            Entry[]? stored = JsonSerializer.Deserialize<Entry[]>(data.ReadJson(FileName, FileKinds.Receipts), Format);
            Entries = stored != null && Array.TrueForAll(stored, entry => entry != null)
                ? stored
                : throw new JsonException("A receipt is null.");
        }
        catch (FileNotFoundException)
        {
            Entries = [];
        }
    }

    public sealed record Entry(string ProductId, DateTime Bought, bool Confirmed);

    public IReadOnlyList<Entry> Entries { get; private set; }

    public Entry? Latest(string productId) => Entries.LastOrDefault(entry => entry.ProductId == productId);

    public void Add(string productId, DateTime now) => Write([.. Entries, new Entry(productId, now, Confirmed: false)]);

    /// <summary>Closes the product's oldest open purchase, if it has one.</summary>
    public void Confirm(string productId)
    {
        Entry[] entries = [.. Entries];
        int open = Array.FindIndex(entries, entry => entry.ProductId == productId && !entry.Confirmed);
        if (open < 0)
            return;
        entries[open] = entries[open] with { Confirmed = true };
        Write(entries);
    }

    // The disk comes first, so that nothing counts that a restart would forget.
    private void Write(Entry[] entries)
    {
        data.WriteAllBytes(FileName, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
        Entries = entries;
    }
}

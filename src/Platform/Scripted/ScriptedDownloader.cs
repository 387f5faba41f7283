namespace Puddlejumper.Platform;

/// <summary>Answers from a table at once, and fails for any other address. Nothing leaves the process.</summary>
public sealed class ScriptedDownloader : Downloader
{
    /// <summary>Texts by address, without the query.</summary>
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Every address asked for, without the query.</summary>
    public List<string> Requested { get; } = [];

    protected override Task<string> Fetch(Uri uri, CancellationToken abandoned)
    {
        string address = uri.GetLeftPart(UriPartial.Path);
        Requested.Add(address);
        return Files.TryGetValue(address, out string? text)
            ? Task.FromResult(text)
            : Task.FromException<string>(new HttpRequestException("Not found"));
    }
}

using System.Text.Json;
using Zabrin.Crypto;

namespace Puddlejumper.Tests;

/// <summary>Lays out the files of a download root as docs/remote-data.md describes.</summary>
internal static class RemoteRoot
{
    public const string Folder = "/puddlejumper/desktop/";
    public const string AssetFolder = Folder + "remote_data/files/";

    /// <summary>
    /// The files, by path, of a root that serves these assets and, perhaps, a configuration, advert rules and the XML
    /// document "news".
    /// </summary>
    public static Dictionary<string, string> Files(
        Dictionary<string, string> assets, string? config = null, string? ads = null, string? news = null)
    {
        var files = assets.ToDictionary(asset => AssetFolder + Uri.EscapeDataString(asset.Key), asset => asset.Value);
        var sources =
            new Dictionary<string, string> { ["remote_data"] = files[Folder + "remote_data/remote_data.crc"] = ListOf(assets) };
        if (config != null)
            sources["config"] = files[Folder + "config.json"] = config;
        if (ads != null)
            sources["ads"] = files[Folder + "ads.json"] = ads;
        if (news != null)
            sources["news"] = files[Folder + "news.xml"] = news;
        files[Folder + "crc.json"] = ListOf(sources);
        return files;
    }

    public static string ListOf(Dictionary<string, string> texts) =>
        JsonSerializer.Serialize(new { crcs = texts.ToDictionary(text => text.Key, text => Crc32.OfText(text.Value)) });
}

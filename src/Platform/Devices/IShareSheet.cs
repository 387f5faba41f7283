namespace Puddlejumper.Platform;

/// <summary>What the player wants to pass on. The picture, if any, is a PNG file's bytes.</summary>
public sealed record Share(string Title, string Subject, byte[]? Picture, string Link);

public interface IShareSheet
{
    void Show(Share share);
}

using System.Globalization;

namespace Puddlejumper.Platform;

/// <summary>
/// Reads a file whole only when it is a regular file of a sane size, so that a device, a pipe or a huge file given in its
/// place can neither use up the memory nor hold up the start.
/// </summary>
public static class BoundedFile
{
    public const int OneMebibyte = 1 << 20;

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="IOException">It is a folder, empty, larger than <paramref name="maxBytes"/> or no regular file.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a file.");
        var file = new FileInfo(path);
        if (!file.Exists)
            throw new FileNotFoundException($"Could not find file '{path}'.", path);

        // Devices, pipes and the system's own files give no length, so they are turned away before they are opened.
        if (file.Length == 0)
            throw new IOException("It is empty, or not a regular file.");
        if (file.Length > maxBytes)
            throw new IOException(string.Create(CultureInfo.InvariantCulture, $"It is larger than the {maxBytes:N0} bytes allowed."));

        var bytes = new byte[file.Length];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        stream.ReadExactly(bytes);
        if (stream.ReadByte() >= 0)
            throw new IOException("It grew while it was read, so it is not a regular file.");
        return bytes;
    }
}

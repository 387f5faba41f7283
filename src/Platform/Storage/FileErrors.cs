namespace Puddlejumper.Platform;

public static class FileErrors
{
    /// <summary>Whether the file system refused an operation, as opposed to the caller making a mistake.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}

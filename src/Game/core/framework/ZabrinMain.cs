using Zabrin.Crypto;

/// <summary>The identities of this app and this install, and the outlets of the framework's services.</summary>
public static class ZabrinMain
{
    private const string IdentifierFileName = "pauid.txt";

    private static string? _uniqueGameID;

    public static Outlet<IAppInstanceIdConsumer> AppInstanceIdOutlet { get; private set; } = new();

    public static Outlet<IRemoteConfigConsumer> RemoteConfigOutlet { get; private set; } = new();

    public static Outlet<IAppLinkConsumer> AppLinkOutlet { get; private set; } = new();

    /// <summary>The key of the encrypted files, as Base64 text.</summary>
    public static string GetUniqueGameID()
    {
        if (string.IsNullOrEmpty(_uniqueGameID))
            SetUniqueGameIDFor(Device.Current.Build.AppIdentifier);
        return _uniqueGameID!;
    }

    public static void SetUniqueGameIDFor(string bundleIdentifier) =>
        _uniqueGameID = Convert.ToBase64String(DataKey.For(bundleIdentifier));

    /// <summary>This install's identifier. While its file can be neither read nor written, every call gives a new one.</summary>
    public static string GetUniqueIdentifier()
    {
        string path = Device.Current.Data.PathOf(IdentifierFileName);
        string fresh = Guid.NewGuid().ToString();
        try
        {
            if (Guid.TryParse(FirstLine(BoundedFile.ReadAllText(path, FileKind.Identifier)), out Guid stored))
                return stored.ToString();
        }
        catch (FileNotFoundException)
        {
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A file that cannot be read now may be sound, so it stays.
            Log.Error($"{IdentifierFileName} cannot be read, so this run has an identifier of its own: {error.Message}");
            return fresh;
        }

        try
        {
            AtomicFile.WriteAllText(path, fresh + "\n");
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Then every call gives a new identifier.
        }
        return fresh;
    }

    private static string FirstLine(string text) => text.AsSpan().IndexOfAny('\r', '\n') is var end and >= 0 ? text[..end] : text;

    [LoadHook]
    private static void Reset()
    {
        _uniqueGameID = null;
        AppInstanceIdOutlet = new();
        RemoteConfigOutlet = new();
        AppLinkOutlet = new();
    }
}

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
        DataFolder data = Device.Current.Data;
        string fresh = Guid.NewGuid().ToString();
        try
        {
            if (Guid.TryParse(FirstLine(data.ReadAllText(IdentifierFileName, FileKinds.Identifier)), out Guid stored))
                return stored.ToString();
            // What holds no identifier goes aside before a new one replaces it.
            if (!data.TryKeepAside(IdentifierFileName, FileKinds.Identifier))
                return fresh;
        }
        catch (FileNotFoundException)
        {
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Left in place, it would cost every later run its identifier too.
            Log.Error($"{IdentifierFileName} cannot be read, so it is set aside and a new identifier made: {error.Message}");
            if (!data.TryKeepAside(IdentifierFileName, FileKinds.Identifier))
                return fresh;
        }

        try
        {
            data.WriteAllText(IdentifierFileName, fresh + "\n");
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

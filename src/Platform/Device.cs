namespace Puddlejumper.Platform;

/// <summary>
/// Everything that the game asks of the machine and its services. <see cref="DesktopDevice"/> is the real one;
/// <see cref="ScriptedDevice"/> touches nothing but its data folder, and a test can steer and question it.
/// </summary>
public abstract class Device(BuildSettings build, DataFolder data)
{
    /// <summary>The device of the running game.</summary>
    public static Device Current { get; set; } = null!;

    public BuildSettings Build => build;

    /// <summary>Whether the developer tools can be reached.</summary>
    public bool DeveloperMode { get; set; }

    public DataFolder Data => data;

    public Preferences Preferences { get; } = new(data);

    /// <summary>Where the encrypted files that ship with the game lie.</summary>
    public string PackagedFolder { get; set; } = Path.Join(AppContext.BaseDirectory, "packaged");

    public IAlerts Alerts { get; } = new DialogAlerts();

    public IShareSheet ShareSheet { get; } = new FolderShareSheet(data);

    public ReviewPrompt ReviewPrompt { get; } = new();

    public LocalGameServices GameServices { get; } = new(data);

    public AdvertLibrary Adverts { get; } = new();

    public PurchaseService Purchases { get; } = new(data);

    public AnalyticsService Analytics { get; } = new(data);

    public AppPlatformService AppPlatform { get; } = new(data);

    public SocialNetworkService SocialNetwork { get; } = new(data);

    public abstract IActivity Activity { get; }

    public abstract IDisplay Display { get; }

    public abstract IRegion Region { get; }

    public abstract INetwork Network { get; }

    public abstract IVibrator Vibrator { get; }

    public abstract LinkOpener Links { get; }

    public abstract Downloader Downloader { get; set; }
}

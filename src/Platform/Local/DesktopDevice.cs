/*
 * Fills in the platform services of Device with desktop versions, created along with the device
 * and kept as long as it lives; only the downloader can be swapped afterwards.
 */
namespace Puddlejumper.Platform;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice(BuildSettings build, DataFolder data) : Device(build, data)
{
    public override IActivity Activity { get; } = new DesktopActivity();

    public override IDisplay Display { get; } = new DesktopDisplay();

    public override IRegion Region { get; } = new SystemRegion();

    /// <summary>
    /// Creating it already starts the first probe on the thread pool.
    /// </summary>
    public override INetwork Network { get; } = new SystemNetwork();

    public override IVibrator Vibrator { get; } = new NoVibrator();

    public override LinkOpener Links { get; } = new BrowserLinkOpener();

    public override Downloader Downloader { get; set; } = new HttpsDownloader();
}

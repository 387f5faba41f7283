namespace Puddlejumper.Platform;

/// <summary>The device of headless runs. Left alone, it behaves as a desktop does, wherever it runs.</summary>
public sealed class ScriptedDevice(BuildSettings build, DataFolder data) : Device(build, data)
{
    public override RecordingActivity Activity { get; } = new();

    public override ScriptedDisplay Display { get; } = new();

    public override ScriptedRegion Region { get; } = new();

    public override ScriptedNetwork Network { get; } = new();

    public override RecordingVibrator Vibrator { get; } = new();

    public override RecordingLinkOpener Links { get; } = new();

    public override Downloader Downloader { get; set; } = new ScriptedDownloader();
}

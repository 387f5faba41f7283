namespace Puddlejumper.Tests;

/// <summary>A test that needs Xvfb or signals.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs on Linux only.";
    }
}

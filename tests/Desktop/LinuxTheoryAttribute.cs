namespace Puddlejumper.Tests;

/// <summary>A table of cases that need Xvfb or signals.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs on Linux only.";
    }
}

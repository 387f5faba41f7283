using System.ComponentModel;
using System.Diagnostics;

namespace Puddlejumper.Platform;

/// <summary>Hands a link, as a single argument, to the program with which the desktop opens links.</summary>
public sealed class BrowserLinkOpener : LinkOpener
{
    protected override bool OpenWebLink(string link)
    {
        string program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(new ProcessStartInfo(program, [link]) { UseShellExecute = false })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {link}: {error.Message}");
            return false;
        }
    }
}

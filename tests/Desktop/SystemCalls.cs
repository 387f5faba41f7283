using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Puddlejumper.Tests;

/// <summary>Calls into the system that tests would otherwise spawn a program for, such as kill or stat.</summary>
public static class SystemCalls
{
    private const int AtCurrentFolder = -100, AtNoFollow = 0x100, StatxLinkCount = 0x4, LinkCountOffset = 16;

    /// <summary>Sends a signal, such as "TERM" or "INT", to a process.</summary>
    public static void Signal(int process, string name)
    {
        int number = name switch
        {
            "HUP" => 1,
            "INT" => 2,
            "KILL" => 9,
            "TERM" => 15,
            _ => throw new ArgumentException($"No signal {name}.", nameof(name)),
        };
        if (Kill(process, number) != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError(), $"SIG{name} to {process}");
    }

    /// <summary>How many names the entry at a path has, not following a link there, as stat's %h says.</summary>
    public static ulong LinkCount(string path)
    {
        var buffer = new byte[256];
        if (Statx(AtCurrentFolder, path, AtNoFollow, StatxLinkCount, buffer) != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError(), path);
        return BitConverter.ToUInt32(buffer, LinkCountOffset);
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int process, int signal);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, byte[] buffer);
}

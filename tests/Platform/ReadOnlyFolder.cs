/*
 * Takes write permission off a folder tree and also drops the calling thread's power to ignore
 * permissions, without which root would still write. Dispose undoes both, and must run on the same
 * thread, since Linux capabilities belong to a thread.
 */
using System.Runtime.InteropServices;

namespace Puddlejumper.Tests;

/// <summary>Makes a folder and all in it read-only for this thread until disposed, even when the tests run as root.</summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private const uint CapabilityVersion3 = 0x20080522, OverridePermissions = 1 << 1;

    private readonly string path;
    /// <summary>
    /// Two sets of three words: effective, permitted, inheritable. Only the first effective word is
    /// changed; the permitted one stays, which lets Dispose raise the power again.
    /// </summary>
    private readonly uint[] capabilities = new uint[6];

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        ChangeMode("a-w");
        Assert.Equal(0, GetCapabilities([CapabilityVersion3, 0], capabilities));
        Assert.Equal(0, SetCapabilities([CapabilityVersion3, 0], [capabilities[0] & ~OverridePermissions, .. capabilities[1..]]));
    }

    public void Dispose()
    {
        Assert.Equal(0, SetCapabilities([CapabilityVersion3, 0], capabilities));
        // Gives write back to the owner alone, whatever the modes were before.
        ChangeMode("u+w");
    }

    [DllImport("libc", EntryPoint = "capget")]
    private static extern int GetCapabilities(uint[] header, [Out] uint[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(uint[] header, uint[] sets);

    private void ChangeMode(string mode)
    {
        using var chmod = new ChildProgram(null, "chmod", "-R", mode, path);
        Assert.Equal(0, chmod.Finish().ExitCode);
    }
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Tests;

public sealed class WritableFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The system adds at the end of a file opened to append whatever the offset, but a stream that says it stands at nought
    // would write there anywhere else, and so would whatever trusts its position.
    [LinuxFact]
    public void AnAppendedFileStandsAtItsEndAndOnlyANewFileIsCreated()
    {
        File.WriteAllText(Path.Join(folder, "log"), "12345");
        using SafeFileHandle handle = OpenFolder(folder);
        using (FileStream log = WritableFile.Append(handle, "log"))
        {
            Assert.Equal(5, log.Position);
            log.Write("678"u8);
        }
        Assert.Equal("12345678", File.ReadAllText(Path.Join(folder, "log")));

        Assert.Throws<IOException>(() => WritableFile.CreateNew(handle, "log").Dispose());
        using (FileStream created = WritableFile.CreateNew(handle, "new"))
            Assert.Equal(0, created.Position);
    }

    private static SafeFileHandle OpenFolder(string path)
    {
        const int Directory = 0x10000, CloseOnExec = 0x80000;
        int descriptor = open(path, Directory | CloseOnExec);
        Assert.True(descriptor >= 0);
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);
}

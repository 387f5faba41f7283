/*
 * Checks that bounded reads accept regular files up to a size limit and refuse whatever else may
 * stand at a path, without hanging. Each test works in its own temporary folder, which Dispose
 * deletes. Reads that could block go through WithinPatience, which runs them on another thread and
 * turns a hang into a failure. The hostile entries and the complaints expected for them come from
 * HostileEntries, so an entry added there is tried here as well.
 */
using System.Text;

namespace Puddlejumper.Tests;

public sealed class BoundedFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void WhatIsNoRegularFileWithinItsBoundIsRefusedAtOnce()
    {
        foreach (HostileEntry entry in HostileEntries.All)
        {
            string path = Path.Join(folder, $"{entry}");
            entry.Plant(path, folder);
            Exception? error = WithinPatience(() => BoundedFile.ReadAllBytes(path, FileKinds.SavedRecord));
            // IsType fails on null and on other exception types, so a read that succeeds fails the
            // test too. The message is compared by its start, because the complaint about size is
            // just the beginning of a sentence.
            Assert.StartsWith(entry.Complaint(), Assert.IsType<RefusedFileException>(error).Message);
        }
    }

    [Fact]
    public void AFileIsReadThroughALinkUpToItsBoundAndWithoutAByteOrderMark()
    {
        string file = Path.Join(folder, "file.json"), link = Path.Join(folder, "link.json");
        // WriteAllText adds no mark of its own, so the escaped character becomes the three bytes
        // EF BB BF before the braces. GetString would keep them, so ReadJson has to be what drops
        // them.
        File.WriteAllText(file, "\uFEFF{}");
        File.CreateSymbolicLink(link, file);
        Assert.Equal("{}", Encoding.UTF8.GetString(BoundedFile.ReadJson(link, FileKinds.Settings)));

        File.WriteAllBytes(file, []);
        Assert.Empty(BoundedFile.ReadAllBytes(file, FileKinds.Identifier));
        // The bound is inclusive: a file of exactly MaxBytes is read whole, and one byte more is
        // refused.
        File.WriteAllBytes(file, new byte[FileKinds.Identifier.MaxBytes]);
        Assert.Equal(FileKinds.Identifier.MaxBytes, BoundedFile.ReadAllBytes(link, FileKinds.Identifier).Length);
        File.WriteAllBytes(file, new byte[FileKinds.Identifier.MaxBytes + 1]);
        Assert.Throws<RefusedFileException>(() => BoundedFile.ReadAllBytes(link, FileKinds.Identifier));

        File.Delete(file);
        // The link now points to nothing, and the next path lies below a folder that does not
        // exist. Assert.Throws takes the exact type, so a DirectoryNotFoundException would fail
        // there.
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAllBytes(link, FileKinds.Identifier));
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAllBytes(Path.Join(file, "below"), FileKinds.Identifier));
    }

    // The path is opened once and what was opened is looked at, so no swap between a look and the open can slip a pipe in.
    [LinuxFact]
    public void ASettingsPathSwappedBetweenAFileAndAPipeNeverHangs()
    {
        string path = Path.Join(folder, "settings.json"), file = Path.Join(folder, "file"), pipe = Path.Join(folder, "pipe");
        File.WriteAllText(path, "{}");
        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                // Each replacement is made under another name and moved over the path in the same
                // folder, so the path is never missing or half written. The move also frees the
                // name for the next pipe, which mkfifo needs.
                File.WriteAllText(file, "{}");
                File.Move(file, path, overwrite: true);
                HostileEntry.Pipe.Plant(pipe, folder);
                File.Move(pipe, path, overwrite: true);
            }
        });

        HashSet<string> outcomes = [];
        Assert.Null(WithinPatience(() =>
        {
            for (int start = 0; start < 400; start++)
            {
                try
                {
                    outcomes.Add(BuildSettings.Load(path).Cohort);
                }
                catch (DataException error)
                {
                    // Cuts the path and the ": " after it, leaving the bare complaint.
                    outcomes.Add(error.Message[(path.Length + 2)..]);
                }
            }
        }));
        stop.Cancel();
        // The swapping must have ended before Dispose deletes the folder under it. Wait also
        // rethrows whatever went wrong in that task.
        swapping.Wait(Patience);

        // A settings file of "{}" must give the same cohort as loading without a path. How often
        // each outcome occurs is left to timing, so neither is required.
        Assert.All(outcomes, outcome => Assert.Contains(outcome, (string[])[BuildSettings.Load().Cohort, HostileEntry.Pipe.Complaint()]));
    }

    /// <summary>What the action threw, or null; fails if it has not ended by then, as a read that waits for a pipe would not.</summary>
    private static Exception? WithinPatience(Action action)
    {
        var running = Task.Run(action);
        // WaitAny gives 0 once the task has ended, even by an exception, and -1 when time runs
        // out. Wait would throw the task's exception here instead of leaving it to be returned.
        Assert.True(Task.WaitAny([running], Patience) == 0, "It waited.");
        return running.Exception?.InnerException;
    }
}

namespace Puddlejumper.Tests;

/// <summary>
/// Makes the file doors' writes fail as a full disk would, those of the entries named or all of them, until disposed. The
/// tests run one at a time, so the doors' one observer is theirs alone.
/// </summary>
public sealed class FailingDisk : IDisposable
{
    public const string Reason = "No space left on device";

    private readonly Action<string, string>? before = DiskSteps.Observer;

    public FailingDisk(params string[] names) =>
        DiskSteps.Observer = (step, name) =>
        {
            before?.Invoke(step, name);
            if (step == "write" && (names.Length == 0 || names.Contains(name)))
                throw new IOException(Reason);
        };

    public void Dispose() => DiskSteps.Observer = before;
}

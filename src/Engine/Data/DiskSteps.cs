namespace Puddlejumper.Engine;

/// <summary>
/// Where the file doors change the disk: each write, flush, rename and removal in the data folder reports itself here just
/// before it happens, so that a test can stop the game at any one of them and check what the next start makes of it.
/// </summary>
public static class DiskSteps
{
    /// <summary>Told the kind of step ("write", "flush", "rename", "remove") and the entry's name within the data folder.</summary>
    public static Action<string, string>? Observer { get; set; }

    public static void Reached(string step, string name) => Observer?.Invoke(step, name);
}

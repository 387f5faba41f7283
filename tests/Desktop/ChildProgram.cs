using System.Diagnostics;

namespace Puddlejumper.Tests;

/// <summary>A program that a test has started, and that does not outlive it.</summary>
public sealed class ChildProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display that it may use, if any.</param>
    public ChildProgram(string? display, string program, params string[] arguments)
        : this(display, program, arguments, new Dictionary<string, string>()) { }

    /// <param name="environment">Variables that it has besides those of the tests.</param>
    public ChildProgram(string? display, string program, string[] arguments, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["TZ"] = "Etc/UTC";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    /// <summary>Starts one of our own programs, such as "Desktop", from the copy in <paramref name="folder"/> or beside the tests.</summary>
    public static ChildProgram Ours(string? display, string project, string[] arguments, string? folder = null) =>
        new(display, "dotnet", [Path.Join(folder ?? AppContext.BaseDirectory, $"Puddlejumper.{project}.dll"), .. arguments]);

    public int Id => process.Id;

    public void Signal(string name) => SystemCalls.Signal(process.Id, name);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        var output = Output.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience),
            $"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not end within {Patience.TotalSeconds} s.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Ends it at once.</summary>
    /// <returns>What it wrote to its error output.</returns>
    public string Kill()
    {
        process.Kill();
        process.WaitForExit();
        return errors.Result;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}

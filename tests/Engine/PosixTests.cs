/*
 * Compares the numeric constants of Posix with three independent sources. OpenFlags and Others
 * turn them into tables keyed by C names, and the tests obtain the same names from a compiled C
 * program, from the assemblies of a binding, and from preprocessed kernel headers. Only the
 * directory and no-follow flags are looked up by architecture; the other values are shared, so one
 * wrong shared value can fail for several architectures. The C sources and the program are written
 * to a temporary folder that lasts for one test case.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Xunit.Abstractions;

namespace Puddlejumper.Tests;

/// <summary>
/// The values that the file doors pass to the C library, for each architecture that the runtime runs Linux on, checked
/// against this machine's C library, against a binding's own tables and against each architecture's kernel headers.
/// </summary>
public sealed class PosixTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Where Debian keeps each architecture's kernel headers, for itself or for a cross compiler.</summary>
    private static readonly Dictionary<Architecture, string> Triples = new()
    {
        [Architecture.X64] = "x86_64-linux-gnu",
        [Architecture.X86] = "i686-linux-gnu",
        [Architecture.Arm64] = "aarch64-linux-gnu",
        [Architecture.Arm] = "arm-linux-gnueabihf",
        [Architecture.Armv6] = "arm-linux-gnueabi",
        [Architecture.Ppc64le] = "powerpc64le-linux-gnu",
        [Architecture.S390x] = "s390x-linux-gnu",
        [Architecture.RiscV64] = "riscv64-linux-gnu",
        [Architecture.LoongArch64] = "loongarch64-linux-gnu",
    };

    /// <summary>The flags of an open, by their names in C, as the door has them for an architecture.</summary>
    private static Dictionary<string, long> OpenFlags(Architecture architecture) => new()
    {
        ["O_DIRECTORY"] = Posix.FlagsByArchitecture[architecture].Directory,
        ["O_NOFOLLOW"] = Posix.FlagsByArchitecture[architecture].NoFollow,
        ["O_WRONLY"] = Posix.WriteOnly,
        ["O_CREAT"] = Posix.Create,
        ["O_EXCL"] = Posix.Exclusive,
        ["O_NOCTTY"] = Posix.NoTerminal,
        ["O_TRUNC"] = Posix.Truncate,
        ["O_APPEND"] = Posix.Append,
        ["O_NONBLOCK"] = Posix.NonBlocking,
        ["O_CLOEXEC"] = Posix.CloseOnExec,
        ["O_PATH"] = Posix.PathOnly,
    };

    /// <summary>Everything else that the door passes or compares, by its name in C.</summary>
    private static readonly Dictionary<string, long> Others = new()
    {
        ["AT_FDCWD"] = Posix.CurrentFolder,
        ["AT_EMPTY_PATH"] = Posix.EmptyPath,
        ["AT_SYMLINK_NOFOLLOW"] = Posix.NoFollowLink,
        ["AT_REMOVEDIR"] = Posix.RemoveFolder,
        ["RENAME_NOREPLACE"] = Posix.NoReplace,
        ["S_IFMT"] = Posix.TypeMask,
        ["S_IFIFO"] = Posix.Pipe,
        ["S_IFCHR"] = Posix.CharacterDevice,
        ["S_IFDIR"] = Posix.Folder,
        ["S_IFBLK"] = Posix.BlockDevice,
        ["S_IFREG"] = Posix.Regular,
        ["S_IFLNK"] = Posix.Link,
        ["S_IFSOCK"] = Posix.Socket,
        ["EPERM"] = Posix.NotPermitted,
        ["ENOENT"] = Posix.NoEntry,
        ["EINTR"] = Posix.Interrupted,
        ["ENXIO"] = Posix.NoDevice,
        ["E2BIG"] = Posix.TooBig,
        ["EACCES"] = Posix.AccessDenied,
        ["EBUSY"] = Posix.Busy,
        ["EEXIST"] = Posix.Exists,
        ["EXDEV"] = Posix.CrossDevice,
        ["ENOTDIR"] = Posix.NotFolder,
        ["EISDIR"] = Posix.IsFolder,
        ["EINVAL"] = Posix.Invalid,
        ["ENOSPC"] = Posix.NoSpace,
        ["EROFS"] = Posix.ReadOnlyFileSystem,
        ["ENOSYS"] = Posix.NoSystemCall,
        ["ENOTEMPTY"] = Posix.NotEmpty,
        ["ELOOP"] = Posix.LinkLoop,
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so cases never share this folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Writes a C program that prints each name with its value, builds it with this machine's
    /// compiler, and compares what it prints with our table.
    /// </summary>
    [LinuxFact]
    public void TheRowOfThisMachinesArchitectureHoldsItsCLibrarysValues()
    {
        // The constructor throws on a repeated key, so a name may stand in only one of the two
        // tables.
        Dictionary<string, long> ours = new(OpenFlags(RuntimeInformation.ProcessArchitecture).Concat(Others));
        string source = Path.Join(folder, "values.c"), program = Path.Join(folder, "values");
        // With two dollar signs only doubled braces are filled in, and the single braces of the C
        // code stay as they are. _GNU_SOURCE makes the headers declare Linux extensions such as
        // O_PATH.
        File.WriteAllText(source, $$"""
            #define _GNU_SOURCE
            #include <errno.h>
            #include <fcntl.h>
            #include <stdio.h>
            #include <sys/stat.h>
            int main(void)
            {
            {{string.Concat(ours.Keys.Select(name => $"    printf(\"{name} %ld\\n\", (long)({name}));\n"))}}
                return 0;
            }
            """);
        // A name that the headers do not define stops the build and fails here.
        Assert.Equal(0, Run("cc", "-o", program, source).ExitCode);
        // Each line is a name, a space and a decimal number, as in "EPERM 1".
        var values = Run(program).Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')).ToDictionary(pair => pair[0], pair => long.Parse(pair[1], CultureInfo.InvariantCulture));
        // Both sides are sorted because the sequences are compared in order; a missing name fails
        // as a wrong value does.
        Assert.Equal(ours.OrderBy(pair => pair.Key), values.OrderBy(pair => pair.Key));
        // The rows are only a table. These two lines check that the flags chosen for the running
        // process are those of its own row.
        Assert.Equal(ours["O_DIRECTORY"], Posix.Directory);
        Assert.Equal(ours["O_NOFOLLOW"], Posix.NoFollow);
    }

    // The binding ships one assembly for each architecture that it builds for, each with that architecture's values.
    [Theory]
    [InlineData("linux-x64", Architecture.X64)]
    [InlineData("linux-arm64", Architecture.Arm64)]
    [InlineData("linux-arm", Architecture.Arm)]
    public void EachRowThatABindingCoversHoldsTheBindingsValues(string identifier, Architecture architecture)
    {
        // The assemblies share one file name, so each case loads its own in a separate context. It
        // must be collectible for Unload to be allowed.
        var context = new AssemblyLoadContext(identifier, isCollectible: true);
        try
        {
            // Asks for an exception if the type is missing, rather than a null that would fail
            // less clearly later.
            Type binding = context.LoadFromAssemblyPath(
                Path.Join(AppContext.BaseDirectory, "bindings", identifier, "lib", "netstandard2.0", "Tmds.LibC.dll")).GetType("Tmds.Linux.LibC", true)!;
            // Looks up a property of the same name for each value. Where the binding has none, the
            // value becomes null and the filter below drops the row, so the comparison covers only
            // names known to both.
            var compared = OpenFlags(architecture).Concat(Others)
                .Select(pair => (pair.Key, Ours: pair.Value, binding.GetProperty(pair.Key, BindingFlags.Public | BindingFlags.Static)))
                .Select(row => (row.Key, row.Ours, Value: row.Item3?.GetValue(null)))
                // The types of file are the binding's own type of mode, which only it converts.
                .Where(row => row.Value is IConvertible)
                .Select(row => (row.Key, row.Ours, Theirs: Convert.ToInt64(row.Value, CultureInfo.InvariantCulture)))
                .ToList();
            // Since rows can drop out silently, the two flags that depend on the architecture are
            // required to be among those compared.
            Assert.Contains(compared, row => row.Key == "O_DIRECTORY");
            Assert.Contains(compared, row => row.Key == "O_NOFOLLOW");
            // Values are shown in hexadecimal, where a wrong bit is easy to spot.
            Assert.All(compared, row => Assert.True(row.Ours == row.Theirs, $"{row.Key}: ours {row.Ours:x}, the binding's {row.Theirs:x}"));
            output.WriteLine($"{architecture}: {compared.Count} values compared.");
        }
        finally
        {
            context.Unload();
        }
    }

    // Debian's cross-compiling packages hold each architecture's own kernel headers; every one that is installed is read.
    [LinuxFact]
    public void EachRowWhoseKernelHeadersAreInstalledHoldsTheirValues()
    {
        // Collects the architectures that were really read, for the report and for the last check.
        List<Architecture> checkedHere = [];
        foreach (var (architecture, triple) in Triples)
        {
            string[]? includes = IncludeFolders(triple);
            if (includes == null)
                continue;
            Dictionary<string, long> ours = OpenFlags(architecture);
            string source = Path.Join(folder, $"{triple}.c");
            // Writes lines such as value_of_O_CREAT=O_CREAT. The preprocessor replaces only the
            // right side, because the left is a single longer identifier, so the name survives
            // beside its value.
            File.WriteAllText(source, "#include <asm/fcntl.h>\n" + string.Concat(ours.Keys.Select(name => $"value_of_{name}={name}\n")));
            // -E stops after preprocessing, so no cross compiler is needed, and -P leaves out line
            // markers. -nostdinc keeps this machine's own headers from answering for another
            // architecture.
            var (exitCode, preprocessed, errors) = Run("cc", ["-E", "-P", "-nostdinc", .. includes.SelectMany(include => (string[])["-I", include]), source]);
            Assert.True(exitCode == 0, errors);
            // Only the lines written above are expected to hold an equals sign. The prefix is cut
            // off to get back the name in C.
            var values = preprocessed.Split('\n').Where(line => line.Contains('=')).Select(line => line.Split('='))
                .ToDictionary(pair => pair[0].Trim()["value_of_".Length..], pair => CInteger(pair[1]));
            // A flag that the headers leave undefined remains a word, and CInteger throws on it
            // before this comparison.
            Assert.All(ours, pair => Assert.True(
                values[pair.Key] == pair.Value, $"{architecture} {pair.Key}: ours {pair.Value:x}, its headers' {values[pair.Key]:x}"));
            checkedHere.Add(architecture);
        }
        output.WriteLine($"Read from kernel headers: {string.Join(", ", checkedHere)}.");
        // Other architectures may be skipped, but this machine's headers must be found, so the
        // test cannot pass by reading nothing.
        Assert.Contains(RuntimeInformation.ProcessArchitecture, checkedHere);
    }

    /// <summary>Where an architecture's kernel headers lie, for a cross compiler or for this machine's own; null where not installed.</summary>
    private static string[]? IncludeFolders(string triple)
    {
        // A cross compiler's folder is tried first and serves alone.
        if (File.Exists($"/usr/{triple}/include/asm/fcntl.h"))
            return [$"/usr/{triple}/include"];
        // A native install splits the headers: asm lies under the triple, while the folders it
        // includes from, such as asm-generic, lie in /usr/include. Both are needed because
        // -nostdinc removes the defaults.
        if (File.Exists($"/usr/include/{triple}/asm/fcntl.h"))
            return [$"/usr/include/{triple}", "/usr/include"];
        return null;
    }

    /// <summary>
    /// Reads one C integer constant after removing spaces, outer brackets and size suffixes.
    /// "00000100" is octal and gives 64, "0x10UL" gives 16, and "0" goes to the decimal branch and
    /// gives 0. An expression or a name throws a FormatException.
    /// </summary>
    private static long CInteger(string text)
    {
        string digits = text.Trim().Trim('(', ')').TrimEnd('U', 'L', 'u', 'l');
        if (digits.StartsWith("0x", StringComparison.OrdinalIgnoreCase))
            return Convert.ToInt64(digits[2..], 16);
        return digits.Length > 1 && digits[0] == '0' ? Convert.ToInt64(digits, 8) : long.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns the exit code without judging it, so a caller that depends on success must check it.
    /// </summary>
    private static (int ExitCode, string Output, string Errors) Run(string program, params string[] arguments)
    {
        using var child = new ChildProgram(null, program, arguments);
        return child.Finish();
    }
}

using System.Globalization;
using System.Runtime.InteropServices;

// The door itself: the one place that reaches the files of the data folder, and so the one place that may call the system's
// own file calls.
#pragma warning disable RS0030

namespace Puddlejumper.Platform;

// What could not be read, set aside out of the way of the next write, and what a stopped write left behind.
public sealed partial class DataFolder
{
    /// <summary>
    /// Moves what could not be read out of the way of the next write, by a rename into <see cref="DamagedFolder"/>, which keeps
    /// only the newest few of each file. Where it cannot be renamed, it is removed, with one line, so that the record can still
    /// be saved afresh. Only when that fails as well is it the only copy, and false says that the caller must leave it alone.
    /// </summary>
    public bool TryKeepAside(string name, FileKind kind)
    {
        try
        {
            using Place place = Reach(name, create: false, stopAtDamage: true);
            return SetAside(place);
        }
        catch (FileNotFoundException)
        {
            // Gone already, so the next write puts nothing at risk.
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"{name} could not be set aside and will not be saved in this run: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Removes whatever stands at a name that ends in <paramref name="suffix"/>, in the folder and in its own subfolders, reached
    /// as every other entry is: a link is removed itself, and no linked folder is entered.
    /// </summary>
    internal void ClearLeftovers(string suffix)
    {
        try
        {
            Entries root = Root();
            foreach (string name in root.Names())
            {
                if (name.EndsWith(suffix, StringComparison.Ordinal))
                    ClearLeftover(root, name, name);
                else if (root.Status(name, out Posix.FileStatus status) == 0 && (status.Mode & Posix.TypeMask) == Posix.Folder)
                    ClearLeftoversIn(root, name, suffix);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in the data folder could not be looked for: {error.Message}");
        }
    }

    private static void ClearLeftoversIn(Entries root, string subfolder, string suffix)
    {
        try
        {
            using Entries inner = root.OpenFolder(subfolder);
            foreach (string name in inner.Names().Where(name => name.EndsWith(suffix, StringComparison.Ordinal)))
                ClearLeftover(inner, name, $"{subfolder}/{name}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in {subfolder} could not be looked for: {error.Message}");
        }
    }

    private static void ClearLeftover(Entries folder, string leaf, string name)
    {
        try
        {
            ClearTemporary(folder, leaf);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The temporary file {name} could not be removed: {error.Message}");
        }
    }

    /// <summary>Takes away whatever a temporary file's name holds, a folder whole, so that the file can be made new.</summary>
    internal static void ClearTemporary(Entries folder, string name)
    {
        if (folder.Status(name, out _) != 0)
            return;
        DiskSteps.Reached("remove", name);
        folder.ThrowIfFailed(folder.RemoveWhole(name, MaxDepth), name);
    }

    private bool SetAside(Place place)
    {
        string name = place.Name;
        if (place.Status(out _) != 0)
            return true;
        string? failure = null;
        if (place.Folder.IsRoot && place.Leaf == DamagedFolder)
        {
            failure = "it is where damage is set aside";
        }
        else
        {
            try
            {
                using Entries damaged = Subfolder(Root(), DamagedFolder);
                string stem = name.Replace('/', '-');
                int[] kept = damaged.Names().Select(entry => Number(entry, stem)).Where(number => number > 0).Order().ToArray();
                int next = kept.Length == 0 ? 1 : kept[^1] + 1;
                DiskSteps.Reached("rename", place.Leaf);
                int error = place.Folder.Rename(place.Leaf, damaged, $"{stem}.{next}", replace: false);
                if (error == 0)
                {
                    foreach (int old in kept.SkipLast(CopiesKept - 1))
                    {
                        DiskSteps.Reached("remove", $"{stem}.{old}");
                        damaged.RemoveWhole($"{stem}.{old}", MaxDepth);
                    }
                    return true;
                }
                failure = Marshal.GetPInvokeErrorMessage(error);
            }
            catch (Exception error) when (error.IsFileError())
            {
                failure = error.Message;
            }
        }

        // Left in place, it would stop every save of the record for good.
        Log.Error($"{name} could not be set aside, so it is removed: {failure}");
        DiskSteps.Reached("remove", place.Leaf);
        int removal = place.Folder.RemoveWhole(place.Leaf, MaxDepth);
        if (removal == 0)
            return true;
        Log.Error($"{name} could not be set aside and will not be saved in this run: {Marshal.GetPInvokeErrorMessage(removal)}");
        return false;
    }

    private static int Number(string entry, string stem) =>
        entry.Length > stem.Length + 1 && entry.StartsWith(stem, StringComparison.Ordinal) && entry[stem.Length] == '.'
        && int.TryParse(entry.AsSpan(stem.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;
}

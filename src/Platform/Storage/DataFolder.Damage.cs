using System.Globalization;
using System.Runtime.InteropServices;

namespace Puddlejumper.Platform;

// What could not be read, or stands in the way of a write, set aside whole by one rename; and what a stopped write left behind.
public sealed partial class DataFolder
{
    // A number in the damaged folder has at most this many digits, so that the next one never overflows; a longer one is
    // not ours, and is left.
    private const int MaxNumberDigits = 18;

    /// <summary>
    /// Moves what could not be read out of the way of the next write, by one rename into <see cref="DamagedFolder"/>, which
    /// keeps only the newest few of each file, or to a fresh name beside it where that fails. Only when neither rename can be
    /// made is it the only copy, and false says that the caller must leave it alone.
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
    /// Takes away whatever stands at a name that ends in <paramref name="suffix"/>, in the folder and in its own subfolders,
    /// reached as every other entry is: a file that a stopped write left is removed, anything else set aside whole, and no
    /// linked folder is entered.
    /// </summary>
    internal void ClearLeftovers(string suffix)
    {
        try
        {
            Entries folder = Root();
            foreach (string name in folder.Names())
            {
                if (name.EndsWith(suffix, StringComparison.Ordinal))
                    ClearLeftover(new Place(folder, name, name, owns: false));
                else if (folder.Status(name, out Posix.FileStatus status) == 0 && (status.Mode & Posix.TypeMask) == Posix.Folder)
                    ClearLeftoversIn(folder, name, suffix);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in the data folder could not be looked for: {error.Message}");
        }
    }

    private void ClearLeftoversIn(Entries root, string subfolder, string suffix)
    {
        try
        {
            using Entries inner = root.OpenFolder(subfolder);
            foreach (string name in inner.Names().Where(name => name.EndsWith(suffix, StringComparison.Ordinal)))
                ClearLeftover(new Place(inner, name, $"{subfolder}/{name}", owns: false));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in {subfolder} could not be looked for: {error.Message}");
        }
    }

    private void ClearLeftover(Place place)
    {
        if (place.Status(out Posix.FileStatus status) != 0)
            return;
        // Only a file of our own, with no other name, is what a stopped write left; anything else was put there.
        if (Posix.KindOtherThanRegular(status.Mode) != null || status.Links != 1)
        {
            Log.Warning($"{place.Name} is set aside, since it is no temporary file of ours.");
            if (!SetAside(place))
                Log.Warning($"The temporary name {place.Name} is left as it is, and a spare one is written instead.");
            return;
        }
        DiskSteps.Reached("remove", place.Leaf);
        if (place.Folder.Remove(place.Leaf, isFolder: false) is not 0 and int error)
            Log.Warning($"The temporary file {place.Name} could not be removed: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>
    /// Moves whatever stands at a place out of the way whole, by one rename: into <see cref="DamagedFolder"/>, or where that
    /// fails (the damaged folder lies on another file system, say) to a fresh name beside it. Nothing at all is no failure.
    /// </summary>
    /// <returns>False where neither rename could be made, as for a folder mounted there.</returns>
    private bool SetAside(Place place)
    {
        if (place.Status(out _) != 0)
            return true;
        string failure;
        if (place.Folder.IsRoot && place.Leaf == DamagedFolder)
        {
            failure = "it is where damage is set aside";
        }
        else
        {
            try
            {
                using Entries damaged = Subfolder(Root(), DamagedFolder, DamagedFolder);
                if (MoveAside(place, damaged, place.Name.Replace('/', '-'), out failure))
                    return true;
            }
            catch (Exception error) when (error.IsFileError())
            {
                failure = error.Message;
            }
        }

        if (MoveAside(place, place.Folder, $"{place.Leaf}.{DamagedFolder}", out string besideFailure))
        {
            Log.Warning($"{place.Name} is set aside beside itself, since it could not be moved into {DamagedFolder}: {failure}");
            return true;
        }
        Log.Error($"{place.Name} could not be set aside, and is left as it is: {failure}; nor beside itself: {besideFailure}");
        return false;
    }

    /// <summary>
    /// Renames a place to the next number after <paramref name="stem"/> in a folder, never over anything, once the older copies
    /// beyond the newest few have been pruned: first, so that the name is free again at once for the write that waits on it.
    /// A number taken meanwhile is passed over, a bounded number of times.
    /// </summary>
    private static bool MoveAside(Place place, Entries into, string stem, out string failure)
    {
        long[] kept = [.. into.Names().Select(entry => Number(entry, stem)).Where(number => number > 0).Order()];
        foreach (long old in kept.SkipLast(CopiesKept - 1))
        {
            DiskSteps.Reached("remove", $"{stem}.{old}");
            // What cannot be pruned is left: it takes no number from the newer copies.
            into.RemoveWhole($"{stem}.{old}");
        }
        long next = kept.Length == 0 ? 1 : kept[^1] + 1;
        for (int attempt = 0; attempt < Attempts; attempt++, next++)
        {
            DiskSteps.Reached("rename", place.Leaf);
            int error = place.Folder.Rename(place.Leaf, into, $"{stem}.{next}", replace: false);
            if (error != Posix.Exists)
            {
                failure = error == 0 ? "" : Marshal.GetPInvokeErrorMessage(error);
                return error == 0;
            }
        }
        failure = "every name tried was taken";
        return false;
    }

    private static long Number(string entry, string stem) =>
        entry.Length > stem.Length + 1 && entry.Length <= stem.Length + 1 + MaxNumberDigits
        && entry.StartsWith(stem, StringComparison.Ordinal) && entry[stem.Length] == '.'
        && long.TryParse(entry.AsSpan(stem.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out long number)
            ? number
            : 0;
}

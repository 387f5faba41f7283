/*
 * Runs a capture as a coroutine that changes the view's size, waits for frames to pass and writes
 * a PNG for each resolution and language. CaptureRoutine walks the resolutions and hands each to
 * LanguageRoutine, which walks the languages and calls CaptureFrame for each picture. The factor
 * returned on setting a size must travel with that resolution, as the view may be smaller than the
 * picture wanted. The view's size is put back before the rest of the state is restored.
 */
using System.Globalization;

namespace STool;

public sealed partial class ScreenshotsTool
{
    private const string msc_DefaultFolder = "Screenshots";
    private const int msc_SmallestSide = 10;

    // Resolution-major: every language at one resolution before the next is set.
    private IEnumerable<Wait> CaptureRoutine(Action callback)
    {
        BackupState();
        Time.Scale = 0;
        // Raised once per capture, so all the pictures of one run share a number and later runs
        // get another.
        captureCount++;

        Resolution[] resolutions = settings?.Resolutions ?? [];
        // With no resolutions listed, the view is taken at the window's size with a factor of 1;
        // its size was never changed, so there is none to reset. A list whose entries are all
        // skipped does not come here and takes no picture.
        if (resolutions.Length == 0)
        {
            // An iterator cannot yield another one whole, so each inner wait is passed on to
            // whoever runs this routine.
            foreach (Wait wait in LanguageRoutine(windowResolution, 1))
                yield return wait;
            RestoreState(callback);
            yield break;
        }

        foreach (Resolution resolution in resolutions)
        {
            if (!resolution.Use)
                continue;
            if (resolution.Width < msc_SmallestSide || resolution.Height < msc_SmallestSide)
            {
                LogMessage(resolution.Name + "'s width or height is less than 10. This resolution is not supported, so it'll be ignored.",
                    LogMode.Warning);
                continue;
            }

            // The wait must be unscaled: time is stopped at a scale of 0, and a scaled wait would
            // not end.
            yield return Wait.UnscaledSeconds(0.25f);
            int factor = SetResolution(resolution);
            // Two frames pass after the size changes, so that components can update at the new
            // size before a picture is taken.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            foreach (Wait wait in LanguageRoutine(resolution, factor))
                yield return wait;
        }

        yield return Wait.UnscaledSeconds(0.25f);
        ResetResolution();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        RestoreState(callback);
    }

    /// <summary>
    /// Takes one picture without an adapter, or else one per language; an adapter with a Count of 0
    /// yields none. Each picture waits for the end of a frame, so that the frame is complete.
    /// </summary>
    private IEnumerable<Wait> LanguageRoutine(Resolution resolution, int factor)
    {
        if (languageAdapter == null)
        {
            yield return Wait.EndOfFrame;
            CaptureFrame(resolution, factor);
            yield return Wait.NextFrame;
            yield break;
        }

        languageAdapter.Backup();
        for (int index = 0; index < languageAdapter.Count; index++)
        {
            languageAdapter.SetLanguage(index);
            LogMessage("Language changed to: " + languageAdapter.Current(), LogMode.All);
            // A whole frame goes by after the language changes, so that texts can follow it before
            // the picture.
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
            CaptureFrame(resolution, factor);
            yield return Wait.NextFrame;
        }
        LogMessage("Resetting language", LogMode.All);
        languageAdapter.Restore();
        yield return Wait.NextFrame;
    }

    private int SetResolution(Resolution resolution)
    {
        LogMessage("Setting resolution to: " + resolution, LogMode.All);
        int factor = GameViewAccess.SetSize(resolution, screenResolution, false, 60);
        // The adapter hears the full resolution, not the divided view. On a display of 4096 by
        // 4096, a resolution of 5000 by 3000 gets a factor of 2 and a view of 2500 by 1500, yet
        // the adapter is told 5000 by 3000.
        resolutionAdapter?.OnResolutionChanged(resolution);
        return factor;
    }

    private void ResetResolution()
    {
        LogMessage("Resetting resolution to: " + windowResolution, LogMode.All);
        GameViewAccess.SetSize(windowResolution, screenResolution, userFullScreen, screenResolution.RefreshRate);
        resolutionAdapter?.OnResolutionChanged(new Resolution(windowResolution.Width, windowResolution.Height));
    }

    /// <summary>Draws the view as it stands into "base/language/resolution/WxH_count.png", and logs a failure.</summary>
    private void CaptureFrame(Resolution resolution, int factor)
    {
        try
        {
            // Without an adapter the language folder is ".", which names no folder of its own.
            string language = languageAdapter == null ? "." : SanitizeForFileName(languageAdapter.Current());
            // Name is null in a default Resolution, which no constructor filled in; an empty name
            // falls back to the size, such as "1920x1080".
            string named = SanitizeForFileName(resolution.Name ?? "");
            string sized = named.Length == 0 ? resolution.ToString() : named;
            string picture = string.Format(CultureInfo.InvariantCulture, "{0}_{1}.png", resolution, captureCount);
            // The picture's own name skips the filter, as it is built from numbers alone, such as
            // "1920x1080_3.png".
            string[] steps = [.. new[] { language, sized }.Where(DataFolder.IsPlainName), picture];

            Resolution view = GameViewAccess.GetCurrentSize();
            // The view times the factor gives the picture's size: 2500 by 1500 drawn at a factor
            // of 2 comes out as 5000 by 3000.
            byte[] png = Puddlejumper.Engine.Capture.TakeScreenAs(new Vector2(view.Width, view.Height), factor).EncodePng();
            string root, baseFolder;
            // Without a path the picture goes into the device's data folder; root and baseFolder
            // only serve the message logged below.
            if (string.IsNullOrEmpty(settings?.Path))
            {
                Device.Current.Data.WriteAllBytes(string.Join('/', [msc_DefaultFolder, .. steps]), png);
                (root, baseFolder) = (Device.Current.Data.FullPath + "/", msc_DefaultFolder);
            }
            else
            {
                // A folder that the developer named, outside the data folder.
                AtomicFile.WriteAllBytes(Path.Join([settings.Path, .. steps]), png);
                (root, baseFolder) = ("", settings.Path);
            }

            // The name as the tool has always given it, whatever steps the file was reached by.
            string folder = string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", baseFolder, language, sized);
            LogMessage("Saved image as: " + string.Format(CultureInfo.InvariantCulture, "{0}/{1}_{2}.png", root + folder, resolution,
                captureCount), LogMode.All);
        }
        // Whatever went wrong with one picture, the capture goes on, so that it still ends and puts everything back.
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            LogMessage(error.Message + "\n" + error.StackTrace, LogMode.Error);
        }
    }

    /// <summary>Every character that a path or a file name may not hold becomes a hyphen.</summary>
    public static string SanitizeForFileName(string name)
    {
        foreach (char invalid in Path.GetInvalidPathChars())
            name = name.Replace(invalid, '-');
        // File names forbid more than paths do, the slash among it, so "a/b" becomes "a-b" and a
        // name cannot open a subfolder.
        foreach (char invalid in Path.GetInvalidFileNameChars())
            name = name.Replace(invalid, '-');
        return name;
    }
}

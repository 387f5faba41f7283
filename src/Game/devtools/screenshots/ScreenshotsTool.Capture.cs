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
        captureCount++;

        Resolution[] resolutions = settings?.Resolutions ?? [];
        if (resolutions.Length == 0)
        {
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

            yield return Wait.UnscaledSeconds(0.25f);
            int factor = SetResolution(resolution);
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
            string language = languageAdapter == null ? "" : SanitizeForFileName(languageAdapter.Current());
            string named = SanitizeForFileName(resolution.Name ?? "");
            string[] steps = [.. new[] { language, named.Length == 0 ? resolution.ToString() : named }.Where(DataFolder.IsPlainName),
                string.Format(CultureInfo.InvariantCulture, "{0}_{1}.png", resolution, captureCount)];

            Resolution view = GameViewAccess.GetCurrentSize();
            byte[] png = Puddlejumper.Engine.Capture.TakeScreenAs(new Vector2(view.Width, view.Height), factor).EncodePng();
            string file;
            if (string.IsNullOrEmpty(settings?.Path))
            {
                string name = string.Join('/', [msc_DefaultFolder, .. steps]);
                Device.Current.Data.WriteAllBytes(name, png);
                file = Device.Current.Data.PathOf(name);
            }
            else
            {
                // A folder that the developer named, outside the data folder.
                file = Path.Join([settings.Path, .. steps]);
                AtomicFile.WriteAllBytes(file, png);
            }
            LogMessage("Saved image as: " + file, LogMode.All);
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
        foreach (char invalid in Path.GetInvalidFileNameChars())
            name = name.Replace(invalid, '-');
        return name;
    }
}

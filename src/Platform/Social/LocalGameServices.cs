using System.Text.Json;

namespace Puddlejumper.Platform;

/// <summary>
/// Stands in for a game service: one offline profile, kept in the data folder. It answers by messages, a frame later.
/// Boards and achievements are addressed by their position in its lists.
/// </summary>
public sealed class LocalGameServices(DataFolder data)
{
    public const string ListenerName = "GameServicesManager";
    public const int AllBoards = -1;

    /// <summary>Where the profile lies within the data folder.</summary>
    public const string FileName = "gameservices/profile.json";

    private bool signedIn;

    // Cleared where a profile that could not be read could not be set aside either, and is then the only copy.
    private bool mayOverwrite = true;

    public sealed record Board(string Name, int PlayerScope, int TimeScope, int SecondsBetweenRefreshes);

    public string Name => "Local";
    public bool OffersExplicitSignIn => true;
    public string FirstSignInKey => "GameServices_HasSignedIn";
    public IReadOnlyList<Board> Boards { get; } = [new("HighestLevel", 1, 2, 300), new("WeeklyStars", 0, 1, 60)];
    public IReadOnlyList<string> Achievements { get; } = ["FirstLanding", "PerfectLanding", "FullHangar"];

    /// <summary>For tests: signing in and submitting fail.</summary>
    public bool Fails { get; set; }

    /// <summary>The id, the user name and the avatar's file in Base64, joined by commas.</summary>
    public string Account { get; set; } = "local-player,Pilot,";

    /// <summary>The best score of each board and the percentage of each achievement, by name.</summary>
    public Dictionary<string, double> Records => field ??= Load();

    public void Start() => SignOut();

    public void SignIn()
    {
        signedIn = !Fails;
        Answer(signedIn ? "onAuthenticationSuccess" : "onAuthenticationFailed", Account);
    }

    public void SignOut()
    {
        signedIn = false;
        Answer("refreshSignInState", "0");
    }

    public void ShowLeaderboard(int board) =>
        Show("Leaderboards", Boards.Where((_, index) => board == AllBoards || index == board).Select(shown => shown.Name), "");

    public void ShowAchievements() => Show("Achievements", Achievements, "%");

    /// <summary>With nobody to compare against, the profile has no use for the additional data.</summary>
    public void SubmitScore(int board, int score, int additionalData) =>
        Answer(TryRecord([(Boards[board].Name, score)]) ? "onSubmitScoreSuccess" : "onSubmitScoreFailed");

    public void SubmitAchievement(int achievement, double percentage) => SubmitAchievements([achievement], [percentage]);

    public void SubmitAchievements(int[] achievements, double[] percentages)
    {
        if (TryRecord(achievements.Zip(percentages, (index, percentage) => (Achievements[index], Math.Min(percentage, 100)))))
            Answer("onAchievementProgressChanged");
    }

    private static void Answer(string method, string text = "") => Messages.Post(ListenerName, method, text);

    private void Show(string title, IEnumerable<string> names, string unit) => HostDialogs.Show(new HostDialog
    {
        Title = title,
        Message = string.Join('\n', names
            .Select(name => FormattableString.Invariant($"{name}: {Records.GetValueOrDefault(name):0}{unit}"))
            .Append("This profile is offline.")),
        Buttons = ["OK"],
        CancelButton = 0,
    });

    private bool TryRecord(IEnumerable<(string Name, double Value)> results)
    {
        if (Fails || !signedIn)
            return false;
        _ = Records;
        if (!mayOverwrite)
            return false;
        foreach (var (name, value) in results)
        {
            if (value > Records.GetValueOrDefault(name))
                Records[name] = value;
        }

        try
        {
            data.WriteAllText(FileName, JsonSerializer.Serialize(Records));
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The game-services profile could not be saved: {error.Message}");
            return false;
        }
    }

    private Dictionary<string, double> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, double>>(data.ReadJson(FileName, FileKinds.Profile))
                ?? throw new JsonException("It holds null, not an object.");
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (error.IsFileError() || error is JsonException)
        {
            Log.Warning($"The game-services profile in {FileName} could not be read: {error.Message}");
            // It goes aside before the next score replaces it, so that what it held can still be found.
            mayOverwrite = data.TryKeepAside(FileName, FileKinds.Profile);
            return [];
        }
    }
}

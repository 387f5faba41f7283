namespace Zabrin.SocialPlay;

/// <summary>A social service. It describes an account as a dictionary with an "id" and keys of its own.</summary>
public interface IService
{
    string Name { get; }

    bool IsBusy { get; }

    bool IsMarkedNotInstalled(Dictionary<string, string> account);

    string GetNameForLog(Dictionary<string, string> account);

    string GetFirstName(Dictionary<string, string> account);

    string GetLastName(Dictionary<string, string> account);

    void UnpackExtras(cSocialPlayerData data, Dictionary<string, string> account);

    void UpdateAvatar(cSocialPlayerData data);

    void OnUpdateMyScore(int score, string leaderboardName, int additionalData);

    void ClearGlobalLoadedLeaderboards();
}

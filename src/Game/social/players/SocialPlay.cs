namespace Zabrin.SocialPlay;

/// <summary>The way in to social play.</summary>
public static class SocialPlay
{
    /// <summary>The service at which the local player always has an account.</summary>
    public static readonly IService SelfService = new SelfImplementation();

    /// <summary>What a player has at a service that they are not connected to.</summary>
    public static readonly cSocialPlayerData NoPlayerData = new("", "", "");

    public static AbstractSocialPlayManager Manager => AbstractSocialPlayManager.Instance!;

    private sealed class SelfImplementation : IService
    {
        public string Name => "Self";

        public bool IsBusy => false;

        public bool IsMarkedNotInstalled(Dictionary<string, string> account) => false;

        public string GetNameForLog(Dictionary<string, string> account) => account["firstname"];

        public string GetFirstName(Dictionary<string, string> account) => account["firstname"];

        public string GetLastName(Dictionary<string, string> account) => account["lastname"];

        public void UnpackExtras(cSocialPlayerData data, Dictionary<string, string> account) => data.Avatar = Manager.GetDefaultTexture();

        public void UpdateAvatar(cSocialPlayerData data) { }

        public void OnUpdateMyScore(int score, string leaderboardName, int additionalData) { }

        // The player's own account loads no global boards, so there is nothing to forget; a registry that keeps a global
        // list for it must not fail when told to clear it.
        public void ClearGlobalLoadedLeaderboards() { }
    }
}

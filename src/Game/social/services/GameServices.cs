/*
 * Gives the game one place to reach its game-services agent, and lets social play use that agent
 * as one of its services. A do-nothing agent stands in until SetAgent is called, so callers need
 * no null check. Work that needs the real agent goes through DoAfterAgentIsSet, which queues it
 * until then and runs it at once afterwards. The nested adapter forwards to whichever agent is
 * current at the time of the call.
 */
using Zabrin.SocialPlay;

namespace Zabrin.GameServices;

/// <summary>Holds the one game-services agent.</summary>
public static class GameServices
{
    public const string GameCenterSocialName = "GameCenter";
    public const string GooglePlaySocialName = "GooglePlay";
    public const string GameCircleSocialName = "GameCircle";

    /// <summary>The key under which social play keeps game-services accounts.</summary>
    public static readonly IService SocialPlayAdapter = new SocialPlayImplementation();

    /// <summary>
    /// Null means that the queue has been run and that new actions need not wait.
    /// </summary>
    private static List<Action>? waiting = [];

    public static GameServicesAgent Agent { get; private set; } = new NoGameServicesAgent();

    public static bool AgentSet => Agent is not NoGameServicesAgent;

    public static void SetAgent(GameServicesAgent agent)
    {
        // Only one agent may register per load, and a second attempt throws before anything has
        // changed.
        if (AgentSet)
            throw new ApplicationException("More than 1 attempt to register an agent for game services");
        Agent = agent;
        // By index, as an action may queue another.
        for (int i = 0; i < waiting?.Count; i++)
            waiting[i]();
        // Cleared only after the loop, so an action queued by another one joins the end of the
        // list and still runs in order.
        waiting = null;
    }

    public static void DoAfterAgentIsSet(Action action)
    {
        if (waiting == null)
            action();
        else
            waiting.Add(action);
    }

    [LoadHook]
    private static void Reset() => (Agent, waiting) = (new NoGameServicesAgent(), []);

    private sealed class SocialPlayImplementation : IService
    {
        public string Name => Agent.SocialName;

        public bool IsBusy => Agent.IsBusy();

        public bool IsMarkedNotInstalled(Dictionary<string, string> account) => false;

        /// <summary>
        /// The indexer throws when the key is missing, so each account must carry a username.
        /// </summary>
        public string GetNameForLog(Dictionary<string, string> account) => account["username"];

        public string GetFirstName(Dictionary<string, string> account) => account["username"];

        public string GetLastName(Dictionary<string, string> account) => account["username"];

        public void UnpackExtras(cSocialPlayerData data, Dictionary<string, string> account)
        {
            // A missing or empty avatar leaves data.Avatar as it was, whereas text that is not
            // Base64 sets it to null.
            if (account.GetValueOrDefault("avatar") is not { Length: > 0 } text)
                return;
            // Base64 turns four characters into at most three bytes, so a buffer as long as the
            // text is large enough: 8 characters give up to 6 bytes.
            byte[] file = new byte[text.Length];
            data.Avatar = Convert.TryFromBase64String(text, file, out int length)
                ? TextureEncoding.TryDecode("Avatar", file.AsSpan(0, length))
                : null;
        }

        public void UpdateAvatar(cSocialPlayerData data) { }

        public void OnUpdateMyScore(int score, string leaderboardName, int additionalData) =>
            Agent.SubmitScore(leaderboardName, score, additionalData);

        public void ClearGlobalLoadedLeaderboards() => Agent.ClearGlobalLoadedLeaderboards();
    }
}

/*
 * Keeps the list of known players and links their accounts at different services by id. OnWake
 * publishes the instance and creates the local player, and OnStart then adds the components queued
 * through AddComponentOnStart. AddSocialPlayer finds or creates the owner of an account, the
 * removal methods drop players who have no account left, and MergeSocialPlayer joins two entries
 * that turn out to be one person. Lookups go through GetSocialPlayerWithID or the filter in
 * PlayersAt. The instance and the queue are static, and Reset restores both.
 */
namespace Zabrin.SocialPlay;

/// <summary>Everyone whom the player plays with, across services. It lives in memory only.</summary>
public abstract partial class AbstractSocialPlayManager : Component
{
    public Texture? m_DefaultPlayerTexture;

    /// <summary>
    /// Null means that the registry has started and the queue is closed.
    /// </summary>
    private static List<AdditionalComponent>? startList = [];

    private readonly record struct AdditionalComponent(Func<Component> Create, string? ChildObjectName);

    /// <summary>
    /// Players reach the registry through this while they are being constructed, so it must be set
    /// before the first one is made.
    /// </summary>
    public static AbstractSocialPlayManager? Instance { get; private set; }

    /// <summary>
    /// Null until OnWake, and replaced by the target when MergeSocialPlayer merges the local player
    /// away.
    /// </summary>
    public SocialPlayer Me { get; private set; } = null!;

    /// <summary>Every known player, <see cref="Me"/> included.</summary>
    public List<SocialPlayer> SocialPlayers { get; } = [];

    /// <summary>Has a component added when the registry starts: on a new child of that name, or else on its own object.</summary>
    public static void AddComponentOnStart<T>(string? childObjectName) where T : Component, new()
    {
        // Nothing would read the queue after OnStart, so a late call fails loudly instead of being
        // lost.
        if (startList == null)
            throw new InvalidOperationException("AbstractSocialPlayManager has already started");
        startList.Add(new AdditionalComponent(static () => new T(), childObjectName));
    }

    public SocialPlayer? GetPlayerAtIndex(int index) => SocialPlayers.ElementAtOrDefault(index);

    /// <summary>
    /// The index counts only the players connected to the service, in list order, not positions in
    /// SocialPlayers.
    /// </summary>
    public SocialPlayer? GetPlayerAtIndexForSocialService(IService service, int index) => PlayersAt(service).ElementAtOrDefault(index);

    public SocialPlayer? GetPlayerAtIndexForSocialService(IService[] services, int index) => PlayersAt(services).ElementAtOrDefault(index);

    public int GetNumberOfSocialPlayers() => SocialPlayers.Count;

    /// <summary>
    /// A player with accounts at several of the services counts once. With no services given the
    /// result is 0.
    /// </summary>
    public int GetNumberOfSocialPlayersForSocialService(params IService[] services) => PlayersAt(services).Count();

    public SocialPlayer? GetSocialPlayerWithID(string id, bool searchAdditionalIDs, List<SocialPlayer>? players = null)
    {
        players ??= SocialPlayers;
        // Two passes over the whole list: a player who holds the id as an account of their own
        // wins over an earlier one who only has it as an additional id. With searchAdditionalIDs
        // false the second pass matches nobody.
        return players.Find(player => player.CheckForID(id))
            ?? players.Find(player => searchAdditionalIDs && player.CheckForAdditionalID(id));
    }

    public SocialPlayer? GetSocialPlayerWithID(IService service, string id) =>
        PlayersAt(service).FirstOrDefault(player => player.CheckForID(id));

    /// <summary>
    /// Returns a new list, which lets RemoveAllSocialPlayersWithService remove players while
    /// walking through it.
    /// </summary>
    public List<string> GetSocialPlayerIds(IService service, bool excludeMe) =>
    [
        .. SocialPlayers.Select(player => player.GetPlayerData(service).ID)
            .Where(id => id.Length > 0 && !(excludeMe && id == Me.GetPlayerData(service).ID)),
    ];

    /// <summary>Gives an account to the player known by its id, or else to <see cref="Me"/> or a new player.</summary>
    public void AddSocialPlayer(IService service, Dictionary<string, string> account, bool isMe)
    {
        // The service's own check can reject someone else's account, but never one of the local
        // player's.
        if (!isMe && service.IsMarkedNotInstalled(account))
            return;

        (string id, string firstName, string lastName) = (account["id"], service.GetFirstName(account), service.GetLastName(account));
        // Additional ids are searched too, so an account can reach a person first met at another
        // service. If nobody matches, the local player's account goes to Me and any other gets a
        // new player.
        SocialPlayer? player = GetSocialPlayerWithID(id, searchAdditionalIDs: true) ?? (isMe ? Me : null);
        if (player == null)
            SocialPlayers.Add(player = new SocialPlayer());
        // Nothing comes back when the player already has an account at this service; the old one
        // then stays and its extras are not unpacked again.
        if (player.AddSocialAccount(service, id, firstName, lastName) is { } added)
            service.UnpackExtras(added, account);
    }

    public void RemoveSocialPlayer(SocialPlayer? player)
    {
        // The local player is never taken off the list here, even with no account left.
        if (player != null && player != Me)
            SocialPlayers.Remove(player);
    }

    /// <summary>Removes an account, and its player too if that was their last.</summary>
    public void RemoveSocialPlayer(IService service, string id)
    {
        // Only main ids count here, since an additional id may belong to an account at another
        // service.
        SocialPlayer? player = GetSocialPlayerWithID(id, searchAdditionalIDs: false);
        player?.RemoveSocialAccount(service);
        // When no player was found the count is null, not 0, and nothing more happens. An account
        // at SelfService cannot be removed, so whoever has it does not reach 0.
        if (player?.GetNumberOfSocialServices() == 0)
            RemoveSocialPlayer(player);
    }

    public void RemoveAllSocialPlayersWithService(IService service)
    {
        foreach (string id in GetSocialPlayerIds(service, excludeMe: false))
            RemoveSocialPlayer(service, id);
    }

    /// <summary>Moves a player's accounts and scores to the player who owns <paramref name="additionalId"/>.</summary>
    /// <param name="bRemove">Nothing is left of <paramref name="p1"/>, and the caller should remove them.</param>
    public void MergeSocialPlayer(SocialPlayer? p1, string additionalId, out bool bRemove)
    {
        bRemove = false;
        // There is nothing to merge when the player is null, nobody owns the id, or the owner is
        // the same player. The last test also prevents a player's own accounts from being removed
        // below.
        if (p1 == null || GetSocialPlayerWithID(additionalId, searchAdditionalIDs: false) is not { } target || target == p1)
            return;

        // These are the live tables of p1, so later changes to its accounts show in them.
        p1.GetAllPlayerData(out var accounts, out var histories, out var highscores);
        // Where both have an account at the same service, the target's is kept.
        target.AddPlayerDataToPlayer(accounts);
        // SetScore keeps the better values slot by slot, so the target loses nothing. On a weekly
        // board, an improved current entry also raises ReceivedNewWeeklyHighscore for the target.
        foreach ((string board, cSocialPlayerScores[] history) in histories)
        {
            foreach ((int index, (int score, int data, int rank)) in history.Index())
                target.SetScore(score, board, index, data, rank, updateHighscore: true, ignoreIfWeeklyLeaderboard: false);
        }
        // Highscores are merged on their own because the best score may already have aged out of
        // the history.
        foreach ((string board, (int score, int data, int rank)) in highscores)
            target.SetHighscore(score, board, data, rank);

        // The keys are copied first, since RemoveSocialAccount changes the table being walked.
        foreach (IService service in accounts.Keys.ToList())
            p1.RemoveSocialAccount(service);
        // Counts what is left in p1's live table: two outside accounts leave 0 and give true,
        // while an account at SelfService stays and gives false.
        bRemove = accounts.Count == 0;
        // The local player's role follows their data, or later scores would go to the emptied
        // entry.
        if (p1 == Me)
            Me = target;
    }

    public void RefreshAllAvatars(bool force) => SocialPlayers.ForEach(player => player.UpdateAvatar(force));

    public void RefreshAllAvatarsForSocialService(IService service, bool force) =>
        SocialPlayers.ForEach(player => player.UpdateAvatarFromSocialService(service, force));

    public bool IsConnectedToSocialService(IService service) => Me.IsConnectedToSocialService(service);

    public bool GetIsConnectedToSocialService(IService service) => IsConnectedToSocialService(service);

    public bool HasDefaultTexture() => m_DefaultPlayerTexture != null;

    public Texture? GetDefaultTexture() => m_DefaultPlayerTexture;

    protected override void OnWake()
    {
        // Checked before the assignment below, which would hide an earlier instance.
        if (Instance != null)
            Log.Error("SocialPlayerManager already initialised");
        // Has to come before the local player is made: the SocialPlayer constructor asks this
        // instance for its score tables.
        Instance = this;

        SocialPlayers.Add(Me = new SocialPlayer());
        // Gives the local player the SelfService account, whose extras are unpacked through the
        // instance set above.
        AddSocialPlayer(SocialPlay.SelfService, new() { ["id"] = "Me", ["firstname"] = "Me", ["lastname"] = "Me" }, isMe: true);
    }

    protected override void OnStart()
    {
        List<AdditionalComponent> components = startList ?? [];
        // Closed before any component is created, so one that tries to queue another gets the
        // exception and cannot change the list being walked.
        startList = null;
        foreach ((Func<Component> create, string? childName) in components)
            (string.IsNullOrEmpty(childName) ? Object : Object.AddChild(childName)).Add(create());
    }

    /// <summary>
    /// Evaluated lazily, on each use, and true for a connection to any one of the services.
    /// </summary>
    private IEnumerable<SocialPlayer> PlayersAt(params IService[] services) =>
        SocialPlayers.Where(player => player.IsConnectedToSocialService(services));

    /// <summary>
    /// A new queue lets AddComponentOnStart be used again, and the old registry is no longer
    /// reachable through Instance.
    /// </summary>
    [LoadHook]
    private static void Reset() => (Instance, startList) = (null, []);
}

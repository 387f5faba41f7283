/*
 * Holds one person's accounts, keyed by service, and the progress they share. Adding an account
 * spreads the ids, so that each account lists the person's other ids and the registry can
 * recognise them from any one. Pictures are loaded through the services, with the registry's
 * default as fallback. Constructing a player needs a live registry, because the score tables come
 * from it.
 */
namespace Zabrin.SocialPlay;

/// <summary>One person, with an account at each service that knows them.</summary>
public sealed partial class SocialPlayer
{
    /// <summary>
    /// Ordered, so walks follow the order in which accounts were added, and GetPlayerDataForID
    /// returns the earliest match.
    /// </summary>
    private readonly OrderedDictionary<IService, cSocialPlayerData> m_Accounts = [];
    private readonly cSocialPlayerGameData m_PlayerGameData = new();

    /// <summary>
    /// Boards added to the registry later do not reach this player's tables.
    /// </summary>
    public SocialPlayer() => SocialPlay.Manager.AllocateLeaderboardScores(out m_Histories, out m_Highscores);

    /// <returns>The new account, or none when the player already has one at that service.</returns>
    public cSocialPlayerData? AddSocialAccount(IService service, string id, string firstName, string lastName)
    {
        var account = new cSocialPlayerData(id, firstName, lastName);
        if (!m_Accounts.TryAdd(service, account))
            return null;
        // Repeats the exchange for all accounts, because the older ones lack the new id and the
        // new one lacks theirs. Accounts a and b end up with b listed under a and a under b.
        ResolveAdditionalIDs();
        return account;
    }

    public void ResolveAdditionalIDs()
    {
        foreach (cSocialPlayerData account in m_Accounts.Values)
            AddAdditionalSocialID(account.ID);
    }

    public void AddAdditionalSocialID(string socialId)
    {
        // An account skips its own id and those it already lists, which makes repeated calls
        // harmless. Without accounts the id is not kept.
        foreach (cSocialPlayerData account in m_Accounts.Values)
            account.AddAdditionalId(socialId);
    }

    /// <summary>
    /// The account's own list and not a copy; null without an account there.
    /// </summary>
    public List<string>? GetAdditionalIDsForService(IService service) => m_Accounts.GetValueOrDefault(service)?.AdditionalIDs;

    public void RemoveSocialAccount(IService service)
    {
        // The SelfService account is permanent. For others, the removed id stays among the
        // additional ids of the remaining accounts, so the player can still be found by it.
        if (service != SocialPlay.SelfService)
            m_Accounts.Remove(service);
    }

    /// <summary>Whether the player has an account at any of these services.</summary>
    public bool IsConnectedToSocialService(params IService[] services) => services.Any(m_Accounts.ContainsKey);

    public int GetNumberOfSocialServices() => m_Accounts.Count;

    /// <summary>
    /// Without an account this returns the one shared NoPlayerData object and not null, so callers
    /// must not write to the result unchecked.
    /// </summary>
    public cSocialPlayerData GetPlayerData(IService service) => m_Accounts.GetValueOrDefault(service, SocialPlay.NoPlayerData);

    public cSocialPlayerData? GetPlayerDataForID(string id) => m_Accounts.Values.FirstOrDefault(account => account.ID == id);

    /// <summary>The player's own tables, not copies.</summary>
    public void GetAllPlayerData(
        out IDictionary<IService, cSocialPlayerData> accounts,
        out Dictionary<string, cSocialPlayerScores[]> histories,
        out Dictionary<string, cSocialPlayerScores> highscores) => (accounts, histories, highscores) = (m_Accounts, m_Histories, m_Highscores);

    public void AddPlayerDataToPlayer(IDictionary<IService, cSocialPlayerData> accounts)
    {
        // Keeps this player's account where both have one. The account objects are shared with the
        // giver and not copied.
        foreach ((IService service, cSocialPlayerData account) in accounts)
            m_Accounts.TryAdd(service, account);
    }

    public bool CheckForID(string id) => GetPlayerDataForID(id) != null;

    public bool CheckForAdditionalID(string id) => m_Accounts.Values.Any(account => account.ContainsAdditionalId(id));

    public void UpdateAvatar(bool force)
    {
        foreach (IService service in m_Accounts.Keys)
            UpdateAvatarFromSocialService(service, force);
    }

    public void UpdateAvatarFromSocialService(IService service, bool force)
    {
        // Without force, only an account with no picture is loaded. A default texture set through
        // Avatar counts as a picture, so replacing it takes force.
        if (m_Accounts.TryGetValue(service, out cSocialPlayerData? account) && (force || account.Avatar == null))
            service.UpdateAvatar(account);
    }

    public bool GetAvatar(IService service, out Texture? avatar)
    {
        // Without an account there is no fallback. With one, the default stands in, and the result
        // is false only if that is missing too.
        avatar = m_Accounts.TryGetValue(service, out cSocialPlayerData? account)
            ? account.Avatar ?? SocialPlay.Manager.GetDefaultTexture()
            : null;
        return avatar != null;
    }

    public void GetConnectedServicesIDs(Dictionary<IService, string> ids)
    {
        // Adds to or overwrites entries in the caller's dictionary without clearing it, and leaves
        // out the SelfService account.
        foreach ((IService service, cSocialPlayerData account) in m_Accounts.Where(entry => entry.Key != SocialPlay.SelfService))
            ids[service] = account.ID;
    }

    public cSocialPlayerGameData GetPlayerGameData() => m_PlayerGameData;
}

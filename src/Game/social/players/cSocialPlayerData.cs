namespace Zabrin.SocialPlay;

/// <summary>One player's account at one service.</summary>
public sealed class cSocialPlayerData(string id, string firstName, string lastName)
{
    public string ID => id;
    public string FirstName => firstName;
    public string LastName => lastName;
    public string FullName => firstName == lastName ? firstName : $"{firstName} {lastName}";

    /// <summary>A missing picture gives way to the default, as does one of 8 by 8, which is the placeholder of a failed load.</summary>
    public Texture? Avatar
    {
        get;
        set => field = value is null or { Width: 8, Height: 8 } ? SocialPlay.Manager.GetDefaultTexture() : value;
    }

    /// <summary>The same person's ids at other services.</summary>
    public List<string> AdditionalIDs { get; } = [];

    public void AddAdditionalId(string id)
    {
        if (id != ID && !ContainsAdditionalId(id))
            AdditionalIDs.Add(id);
    }

    public string GetAdditionalId(int index) => AdditionalIDs.ElementAtOrDefault(index) ?? "";

    public int GetNumberOfAdditionalIds() => AdditionalIDs.Count;

    public bool ContainsAdditionalId(string id) => AdditionalIDs.Contains(id);
}

namespace Zabrin.SocialPlay;

/// <summary>One entry of a board. A lower rank is better.</summary>
public sealed record cSocialPlayerScores(
    int Score = 0, int AdditionalData = cSocialPlayerScores.None, int NativeRank = cSocialPlayerScores.None)
{
    public const int None = -1;

    public static readonly cSocialPlayerScores Empty = new();
}

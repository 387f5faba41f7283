namespace Zabrin.SocialPlay;

/// <summary>The registry as this game uses it.</summary>
public sealed class DefaultSocialPlayManager : AbstractSocialPlayManager;

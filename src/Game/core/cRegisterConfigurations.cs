/// <summary>Publishes the gameplay tuning as <see cref="Main.Config"/>.</summary>
public sealed class cRegisterConfigurations : Component
{
    public required cGameplayConfiguration m_GameplayerConfiguration;

    protected override void OnWake() => Main.Config = m_GameplayerConfiguration;
}

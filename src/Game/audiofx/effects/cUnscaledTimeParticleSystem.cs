/// <summary>Advances the particles under an object by unscaled time too, which keeps them lively in slow motion.</summary>
public class cUnscaledTimeParticleSystem : Component
{
    private List<ParticleSystem> m_ParticleSystems = [];

    // Each system is advanced together with those below it.
    protected override void OnWake() => m_ParticleSystems =
        [.. Object.GetAllInChildren<ParticleSystem>().SelectMany(system => system.Object.GetAllInChildren<ParticleSystem>())];

    protected override void OnUpdate()
    {
        if (Time.Scale <= 0)
            return;
        foreach (ParticleSystem system in m_ParticleSystems)
            system.Simulate(Time.UnscaledDelta);
    }
}

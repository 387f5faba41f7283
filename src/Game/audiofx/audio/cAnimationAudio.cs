/// <summary>Lets animation events play sounds.</summary>
public class cAnimationAudio : Component
{
    // The loader's page animates before the main scene, and with it the manager, exists.
    public void PlaySound(cAudioManager.eSound sound) => Main.AudioManager?.TryPlaySound(sound);

    public void PlaySoundGroup(cAudioManager.eGroup group) => Main.AudioManager?.TryPlayGroupSound(group);
}

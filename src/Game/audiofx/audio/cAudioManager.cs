// PENDING
public sealed class cAudioManager : Component;

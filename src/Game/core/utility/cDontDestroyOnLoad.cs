/// <summary>Keeps its object when the object's scene is unloaded.</summary>
public sealed class cDontDestroyOnLoad : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();
}

/// <summary>Makes the reference resolution of the canvas on its object known to everyone.</summary>
public class cGetUIReferenceRes : Component
{
    private static Canvas? m_CanvasScaler;

    public static Vector2 GetReferenceResolution() => m_CanvasScaler?.ReferenceResolution ?? default;

    protected override void OnStart()
    {
        m_CanvasScaler = Object.Get<Canvas>();
        if (m_CanvasScaler == null)
            Log.Error("Attach this script to the 'UI' object in Main Scene");
    }

    [LoadHook]
    private static void Reset() => m_CanvasScaler = null;
}

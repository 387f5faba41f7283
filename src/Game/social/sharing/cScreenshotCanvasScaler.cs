/// <summary>A canvas laid out for a picture of a fixed size, so that shared pictures look the same on every screen.</summary>
public sealed class cScreenshotCanvasScaler : Canvas
{
    public enum eScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    public Vector2 m_OverrideScreenSize = new(768, 1024);
    public eScreenMatchMode m_ScreenMatchMode = eScreenMatchMode.Expand;

    /// <summary>0 matches the width and 1 the height.</summary>
    public float m_MatchWidthOrHeight;

    public override float Scale
    {
        get
        {
            Vector2 ratio = m_OverrideScreenSize / ReferenceResolution;
            return m_ScreenMatchMode switch
            {
                eScreenMatchMode.MatchWidthOrHeight =>
                    MathF.Pow(2, float.Lerp(MathF.Log2(ratio.X), MathF.Log2(ratio.Y), Maths.Clamp01(m_MatchWidthOrHeight))),
                eScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
                eScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
                _ => 0,
            };
        }
    }

    protected override Vector2 Area => m_OverrideScreenSize;

    // It is painted into captures only: neither shown nor touched on the screen.
    protected override void OnEnable() { }
}

namespace Zabrin.CrossPromo;

/// <summary>The base of a cross-promotion catalogue's remote source.</summary>
public abstract class cCrossPromoCRC : Component
{
    public string m_SaveAsFileName = "CrossPromo001.dat";
}

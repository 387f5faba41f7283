/// <summary>Feeds looping times to shared materials and to the values that reach every shader.</summary>
public partial class cSharedMaterialTimeProperty : Component
{
    public List<cMaterialSetup> m_SharedMaterials = [];
    public List<cGlobalCommonSetup> m_GlobalFloats = [];
    public List<cGlobalCosSinSetup> m_GlobalSinCos = [];
    public List<cGlobalFrameSetup> m_GlobalFrames = [];

    private List<cGlobalCommonSetup> m_GlobalParams = [];

    protected override void OnStart()
    {
        // The three lists are joined once, so a setup added to one of them later is not advanced.
        // The copies refer to the same setup objects, so Prepare also reaches those in the joined
        // list.
        m_GlobalParams = [.. m_GlobalFloats, .. m_GlobalSinCos, .. m_GlobalFrames];
        foreach (cGlobalFrameSetup frames in m_GlobalFrames)
            frames.Prepare();
    }

    protected override void OnUpdate()
    {
        foreach (cMaterialSetup setup in m_SharedMaterials)
            setup.Advance(Time.Delta);
        foreach (cGlobalCommonSetup setup in m_GlobalParams)
            setup.Advance(Time.Delta);
    }

    protected override void OnDestroy()
    {
        // The material is shared and can outlive this component, so its time is put back to 0
        // instead of staying at the last frame's value. The globals keep theirs.
        foreach (cMaterialSetup setup in m_SharedMaterials)
            setup.m_SharedMaterial.Values.Set(setup.m_PropertyName, 0);
    }
}

// Lists for trying out the inspector. Nothing reads them.
namespace Examples;

public sealed class cSampleRecord
{
    public int m_Integer;
    public float m_FloatintPoint;
    public SceneObject? m_Object;
}

/// <summary>One sample record for each value of its enumeration.</summary>
public class cEnumObjectList : Component
{
    public enum eTestEnum { FIRST_TEST, SECOND_TEST, THIRD_TEST, COUNT }

    public List<cSampleRecord> m_EnumObjectList = [];

    protected override void OnWake()
    {
        int count = (int)eTestEnum.COUNT;
        if (m_EnumObjectList.Count > count)
            m_EnumObjectList.RemoveRange(count, m_EnumObjectList.Count - count);
        while (m_EnumObjectList.Count < count)
            m_EnumObjectList.Add(new cSampleRecord());
    }
}

public class cObjectList : Component
{
    public List<SceneObject> m_ObjectList = [];
}

public class cSerializedObjectList : Component
{
    public List<cSampleRecord> m_SerializedObjectList = [];
}

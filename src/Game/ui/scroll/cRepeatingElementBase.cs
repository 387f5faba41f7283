/// <summary>A row of a virtual list, filled in each time the list puts it at an index.</summary>
public abstract class cRepeatingElementBase : Component
{
    public abstract void Setup(int index);
}

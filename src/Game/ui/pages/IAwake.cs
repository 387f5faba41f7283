/// <summary>A screen under a page. Page content starts inactive, so the page wakes its screens itself, once.</summary>
public interface IAwake
{
    void OnAwake();
}

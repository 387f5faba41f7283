/// <summary>Where objects are handed to the developer menu. The menu lists nothing, so a handed object is let go.</summary>
public static class cDebugMenu
{
    public static void AddDebugClass(Type type, object obj, bool all) { }
}

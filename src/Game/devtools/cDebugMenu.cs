// PENDING
public static class cDebugMenu
{
    /// <summary>
    /// Ignores its three arguments and keeps no reference to the object.
    /// </summary>
    public static void AddDebugClass(Type type, object obj, bool all) { }
}

/// <summary>The runtime calls this, by its name, in a process that has this assembly in DOTNET_STARTUP_HOOKS.</summary>
internal static class StartupHook
{
    public static void Initialize() => Puddlejumper.Playtest.ExecutableProbe.Attach();
}

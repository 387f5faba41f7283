/// <summary>Puts the analytics service's own component in the scene before anything uses the service.</summary>
public static class AnalyticsServiceInit
{
    [LoadHook(LoadStage.Register)]
    public static void AddToZabrinManager() => ZabrinManager.AddComponentOnStart<AnalyticsReporter>("AnalyticsService");
}

/// <summary>Hides its object unless the developer tools are switched on.</summary>
public sealed class cDeveloperOnly : Component
{
    protected override void OnWake()
    {
        if (!Device.Current.DeveloperMode)
            Object.Active = false;
    }
}

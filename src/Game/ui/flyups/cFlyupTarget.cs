/// <summary>Marks the place that one kind of flyup flies to.</summary>
public class cFlyupTarget : Component
{
    public cFlyupScreen.eFlyupTarget m_FlyupTarget;

    protected override void OnStart() => Main.FlyupScreen.RegisterFlyupTarget(m_FlyupTarget, Object.Require<WidgetRect>());
}

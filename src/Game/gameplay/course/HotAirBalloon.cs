/// <summary>Picks which of its animations a hot-air balloon drifts to.</summary>
public class HotAirBalloon : Component
{
    public int animState;
    public Animator anim = null!;

    protected override void OnStart() => anim.SetInt("State", animState);
}

/// <summary>Takes the game's touches while it is enabled and puts its marker under the finger.</summary>
public sealed class cFingerPosTest : Component, IReceiveInput
{
    private WidgetRect m_rectTransform = null!;

    public float GetMinimumSwipeLength() => 1;

    public void ProcessTapDown(Vector2 position) => FollowFinger(position);

    public void ProcessTapStay(Vector2 position) => FollowFinger(position);

    public void ProcessTapUp(Vector2 start, Vector2 end) { }

    public void ProcessSwipe(Vector2 start, Vector2 end) { }

    protected override void OnWake() => m_rectTransform = Object.Require<WidgetRect>();

    protected override void OnEnable() => Main.InputManager.RegisterInputReceiver(this, true);

    // The plane took the touches before the test did, and gets them back.
    protected override void OnDisable()
    {
        if (!Main.InputManager.Exists())
            return;
        Main.InputManager.RegisterInputReceiver(this, false);
        if (Main.Player.Exists() && Main.Player.Enabled)
            Main.InputManager.RegisterInputReceiver(Main.Player, true);
    }

    private void FollowFinger(Vector2 position) => m_rectTransform.ScreenPosition = position;
}

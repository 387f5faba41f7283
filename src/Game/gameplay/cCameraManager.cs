/// <summary>Chooses the view by switching virtual cameras on and off; the rig blends between them.</summary>
public class cCameraManager : Component
{
    private const float msc_CompleteViewDelay = 2f;

    public required Camera m_MainCamera;

    /// <summary>The flight view of challenge and bonus levels.</summary>
    public required VirtualCamera m_VirtualCamera_Game;

    /// <summary>The flight view of normal levels, which turns with the curved world.</summary>
    public required VirtualCamera m_VirtualCamera_Game_CurvedWorldAB;
    public required VirtualCamera m_VirtualCamera_Takeoff, m_VirtualCamera_Landing, m_VirtualCamera_Complete, m_VirtualCamera_Fire;

    private VirtualCamera[] m_PlaneCameras = [];

    /// <summary>Seconds left of the current shake.</summary>
    private float m_fDuration;

    private VirtualCamera FlightCamera => Main.LevelManager.IsNormalLevel ? m_VirtualCamera_Game_CurvedWorldAB : m_VirtualCamera_Game;

    protected override void OnWake()
    {
        Main.CameraManager = this;
        m_PlaneCameras =
        [
            m_VirtualCamera_Game, m_VirtualCamera_Game_CurvedWorldAB,
            m_VirtualCamera_Takeoff, m_VirtualCamera_Landing, m_VirtualCamera_Complete,
        ];
    }

    protected override void OnUpdate()
    {
        if (m_fDuration > 0f && (m_fDuration -= Time.Delta) <= 0f)
            ShakeEveryView(0f);
    }

    public void Restart()
    {
        CancelCalls(Complete);
        bool startsInTheAir = Main.LevelManager.IsPlaying(GameEnums.eChallenges.EMERGENCY_LANDING);
        ShowOnly(startsInTheAir ? m_VirtualCamera_Game : m_VirtualCamera_Takeoff);
    }

    public void Takeoff() => ShowOnly(FlightCamera);

    public void Land()
    {
        ShowOnly(m_VirtualCamera_Landing);
        CallAfter(msc_CompleteViewDelay, Complete);
    }

    public void Complete() => ShowOnly(m_VirtualCamera_Complete);

    public void Respawn(Vector3 displacement)
    {
        CancelCalls(Complete);
        ShowOnly(FlightCamera);
        WarpGameCamera(displacement);
    }

    public void Fire(SceneObject fireTarget)
    {
        ShowOnly(FlightCamera);
        m_VirtualCamera_Fire.Follow = m_VirtualCamera_Fire.LookAt = fireTarget;
        m_VirtualCamera_Fire.Object.Active = true;
    }

    public void SetTarget(SceneObject target)
    {
        foreach (var camera in m_PlaneCameras)
            camera.Follow = camera.LookAt = target;
    }

    public void WarpTakeoffCamera(Vector3 displacement) => m_VirtualCamera_Takeoff.Warp(Main.Player.Object, displacement);

    public void WarpGameCamera(Vector3 displacement) => FlightCamera.Warp(Main.Player.Object, displacement);

    public void SetShake(float strength, float duration)
    {
        ShakeEveryView(strength);
        m_fDuration = duration;
    }

    /// <summary>
    /// Whichever view is live shakes: the curved-world one in flight on a normal level, the landing and completion views on the
    /// runway, and both ends of a blend between them.
    /// </summary>
    private void ShakeEveryView(float amplitude)
    {
        foreach (var camera in m_PlaneCameras)
            camera.Noise.Amplitude = amplitude;
        m_VirtualCamera_Fire.Noise.Amplitude = amplitude;
    }

    private void ShowOnly(VirtualCamera shown)
    {
        m_VirtualCamera_Fire.Object.Active = false;
        foreach (var camera in m_PlaneCameras)
            camera.Object.Active = camera == shown;
    }
}

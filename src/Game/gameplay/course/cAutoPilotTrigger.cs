/// <summary>The run-in to a fire, where the autopilot takes over and the camera turns to watch.</summary>
public class cAutoPilotTrigger : Component
{
    public SceneObject m_CameraTarget = null!;
}

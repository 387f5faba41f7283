/*
 * Plays the reveal anew each time the page is enabled. OnEnable looks up the equipped plane,
 * resets the timers and shows a random plane; OnUpdate then flicks until the total time is up,
 * when Reveal shows the winner enlarged along with the continue button. Later frames shrink it
 * back to normal size.
 */
using static GameEnums;

/// <summary>Flicks through the planes, and then settles on the one that has just been unlocked.</summary>
public sealed class cShopUnlockScreen : Component
{
    private const float RevealScale = 1.25f;
    /// <summary>
    /// Scale per second: going from 1.25 back to 1 takes about 0.83 seconds.
    /// </summary>
    private const float SettleSpeed = 0.3f;

    public List<sUnlockPlanes> m_UnlockPlanes = [];
    public float m_fTotalCycleTime = 2;
    public float m_fCycleTime = 0.15f;
    public required SceneObject m_ContinueButton;
    public required SceneObject m_PlaneHolder;

    private int m_nUnlockedIndex;
    private int m_nActiveIndex;
    private float m_fTotalCycleTimer;
    private float m_fCycleTimer;
    private Vector3 m_Scale = Vector3.One;

    public readonly record struct sUnlockPlanes(eShopItems PlaneType, SceneObject Plane);

    protected override void OnEnable()
    {
        eShopItems unlocked = Main.SaveDataPlayer.GetEquippedPlane();
        foreach ((int index, sUnlockPlanes entry) in m_UnlockPlanes.Index())
        {
            entry.Plane.Active = false;
            if (entry.PlaneType == unlocked)
                m_nUnlockedIndex = index;
        }

        SetScale(1);
        m_ContinueButton.Active = false;
        (m_fTotalCycleTimer, m_fCycleTimer) = (0, m_fCycleTime);
        // With fewer than two planes there is nothing to flick between, so the result is shown at
        // once.
        if (m_UnlockPlanes.Count < 2)
            Reveal();
        else
            ShowPlane(Rng.Range(0, m_UnlockPlanes.Count));
    }

    protected override void OnUpdate()
    {
        if (m_fTotalCycleTimer < m_fTotalCycleTime)
            Flick();
        else if (m_Scale.X > 1)
            SetScale(Maths.MoveTowards(m_Scale.X, 1, Time.Delta * SettleSpeed));
    }

    /// <summary>
    /// The offset is never 0 or the full count, so the plane always changes: with 4 planes and
    /// index 3 showing, an offset of 2 gives (3 + 2) % 4 = 1.
    /// </summary>
    private void Flick()
    {
        m_fCycleTimer -= Time.Delta;
        m_fTotalCycleTimer += Time.Delta;
        if (m_fTotalCycleTimer >= m_fTotalCycleTime)
        {
            Reveal();
        }
        else if (m_fCycleTimer <= 0)
        {
            // Any plane but the one on screen.
            ShowPlane((m_nActiveIndex + Rng.Range(1, m_UnlockPlanes.Count)) % m_UnlockPlanes.Count);
            m_fCycleTimer = m_fCycleTime;
        }
    }

    private void Reveal()
    {
        // Needed when OnEnable calls this directly: with the timer at its end, OnUpdate goes on to
        // settle the scale instead of flicking.
        m_fTotalCycleTimer = m_fTotalCycleTime;
        if (m_UnlockPlanes.Count > 0)
            ShowPlane(m_nUnlockedIndex);
        SetScale(RevealScale);
        m_ContinueButton.Active = true;
    }

    private void ShowPlane(int index)
    {
        // Hiding comes first, so that showing the plane already on screen leaves it visible.
        m_UnlockPlanes[m_nActiveIndex].Plane.Active = false;
        m_UnlockPlanes[m_nActiveIndex = index].Plane.Active = true;
    }

    private void SetScale(float scale) => m_PlaneHolder.LocalScale = m_Scale = new Vector3(scale);
}

/*
 * Displays the values that callers push in during a flight: fuel, water or magnet, plus hints and
 * messages. OnEnable reads the mode and challenge and picks the one gauge to show. SetFuel
 * normally stores just a target, which OnUpdate then moves the gauge towards, while water and
 * magnet are written straight to their gauges. OnUpdate also shrinks the water icon after its pop
 * and, in an emergency landing, dims the star marks as the gauge falls past them.
 */
using static GameEnums;

/// <summary>The gauges and messages of a flight.</summary>
public class cHUDScreen : Component, IAwake
{
    private const float msc_WaterPopScale = 1.5f;

    private static readonly Colour msc_LitStar = new(1, 235 / 255f, 4 / 255f, 1);
    private static readonly Colour msc_LostStar = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly int m_nAnimPlay = Animator.Id("Play");
    private static readonly int m_nAnimAB = Animator.Id("AB");
    private static readonly int m_nAnimHold = Animator.Id("Hold");

    public SceneObject m_FuelHolder = null!;
    public Picture m_Guage = null!;
    public SceneObject m_OutOfFuel = null!;
    public Animator m_NearMissAnimator = null!;
    public Label m_HoldToFlyText = null!;
    public Animator m_FingerAnimator = null!;
    public SceneObject m_WaterHolder = null!;
    public Picture m_WaterGuage = null!;
    public SceneObject m_WaterLineIcon = null!;
    public SceneObject m_WaterIcon = null!;
    public SceneObject m_MagnetHolder = null!;
    public Picture m_MagnetGuage = null!;
    public Animator m_FeedbackAnimator = null!;
    public Label m_FeedbackText = null!;
    public Label m_MessageText = null!;

    // An emergency landing's marks on the fuel gauge: a line, then its star.
    public List<Picture> m_FuelStars_03 = [];
    public List<Picture> m_FuelStars_02 = [];
    public List<Picture> m_FuelStars_01 = [];

    private float m_fGuageValue;
    /// <summary>
    /// Differs from m_fGuageValue only while the gauge is still gliding.
    /// </summary>
    private float m_fTargetGuageValue;
    private Vector3 m_WaterIconScale = Vector3.One;
    /// <summary>
    /// Set in OnEnable alone, so a change of challenge is not noticed until the screen is next
    /// enabled.
    /// </summary>
    private bool m_bEL;

    public void OnAwake() => Main.HUD = this;

    protected override void OnEnable()
    {
        bool bonus = Main.PrototypeGameManager.m_bBonusModeActive;
        // Bonus mode outranks the challenge, which then counts as NONE, so neither the water gauge
        // nor the fuel stars appear.
        eChallenges challenge = bonus ? eChallenges.NONE : Main.LevelManager.m_CurrentChallenge;
        bool fire = challenge == eChallenges.FIRE;
        // One of the three holders is on at a time: magnet in bonus mode, water for FIRE, and fuel
        // otherwise.
        m_FuelHolder.Active = !bonus && !fire;
        m_WaterHolder.Active = fire;
        m_MagnetHolder.Active = bonus;
        if (fire)
            ShowWaterIcon(full: false);

        // Has to be set before the calls below, since ShowFuelStar reads it to decide whether the
        // marks are visible.
        m_bEL = challenge == eChallenges.EMERGENCY_LANDING;
        ShowFuelStar(m_FuelStars_03, true);
        ShowFuelStar(m_FuelStars_02, true);
        ShowFuelStar(m_FuelStars_01, true);
    }

    protected override void OnUpdate()
    {
        // The step is Time.Delta, so the gauge moves by one full tank per second: from 0.8 to 0.5
        // takes 0.3 seconds.
        if (m_fGuageValue != m_fTargetGuageValue)
            m_Guage.Fill = m_fGuageValue = Maths.MoveTowards(m_fGuageValue, m_fTargetGuageValue, Time.Delta);
        // At 0.5 per second, the pop from 1.5 back to 1 lasts one second.
        if (m_WaterIconScale.X != 1)
            SetWaterIconScale(Maths.MoveTowards(m_WaterIconScale.X, 1, 0.5f * Time.Delta));
        if (!m_bEL)
            return;

        // Compares the value on display, not the target, so that a star goes out as the gauge
        // passes its mark.
        ShowFuelStar(m_FuelStars_03, m_fGuageValue >= Main.Config.m_fEmergencyLandingFuelPercentage_3Stars);
        ShowFuelStar(m_FuelStars_02, m_fGuageValue >= Main.Config.m_fEmergencyLandingFuelPercentage_2Stars);
        ShowFuelStar(m_FuelStars_01, m_fGuageValue >= Main.Config.m_fEmergencyLandingFuelPercentage_1Star);
    }

    /// <summary>Sets the fraction of the tank that is left. The gauge glides to it unless forced.</summary>
    public void SetFuel(float inv, bool force)
    {
        m_fTargetGuageValue = inv;
        if (force)
            m_Guage.Fill = m_fGuageValue = inv;
        // Tests the new value and not the gliding one, so the warning shows at once while the
        // gauge may still be falling. It needs exactly 0.
        m_OutOfFuel.Active = inv == 0;
    }

    /// <summary>
    /// Hides the warning until the next SetFuel, which decides it again from the value it is given.
    /// </summary>
    public void StartRefuel() => m_OutOfFuel.Active = false;

    public void Touchdown() => m_OutOfFuel.Active = false;

    public void ShowInputText()
    {
        m_HoldToFlyText.Text = ScriptLocalization.QV_Title.HoldToFly;
        m_HoldToFlyText.Object.Active = true;
        m_FingerAnimator.SetBool(m_nAnimHold, true);
    }

    public void TapDown() => m_HoldToFlyText.Object.Active = false;

    public void NearMiss()
    {
        m_NearMissAnimator.SetBool(m_nAnimAB, true);
        m_NearMissAnimator.SetTrigger(m_nAnimPlay);
        m_NearMissAnimator.Object.LocalEuler = new Vector3(0, 0, Rng.Range(-10, 10));
    }

    public void ShowFeedback(string text)
    {
        m_FeedbackText.Text = text;
        m_FeedbackAnimator.SetTrigger(m_nAnimPlay);
    }

    public void SetWater(float inv)
    {
        // Pops only on the step to exactly 1. Going from 0.9 to 1 pops, and a further call with 1
        // does not, because Fill already holds 1. The full icon then stays until OnEnable resets
        // it.
        if (inv == 1 && m_WaterGuage.Fill != 1)
        {
            ShowWaterIcon(full: true);
            SetWaterIconScale(msc_WaterPopScale);
        }

        // Written after the test above, which needs the previous fill to tell that the tank has
        // just become full.
        m_WaterGuage.Fill = inv;
    }

    public void ShowMessageText(bool show, string message)
    {
        // When hiding, the message is ignored and the label keeps its old text.
        m_MessageText.Object.Active = show;
        if (show)
            m_MessageText.Text = message;
    }

    public void SetMagnet(float inv) => m_MagnetGuage.Fill = inv;

    private void ShowWaterIcon(bool full)
    {
        m_WaterIcon.Active = full;
        m_WaterLineIcon.Active = !full;
    }

    /// <summary>
    /// Keeps the field equal to the icon's real scale. OnUpdate reads the field to tell whether
    /// there is still shrinking to do.
    /// </summary>
    private void SetWaterIconScale(float scale) => m_WaterIcon.LocalScale = m_WaterIconScale = new Vector3(scale);

    /// <summary>
    /// Expects two pictures, the line and then the star, even outside an emergency landing, where
    /// both are disabled. When lit, the line is white and the star yellow; when lost, both are
    /// grey.
    /// </summary>
    private void ShowFuelStar(List<Picture> mark, bool lit)
    {
        mark[0].Enabled = mark[1].Enabled = m_bEL;
        mark[0].Colour = lit ? Colour.White : msc_LostStar;
        mark[1].Colour = lit ? msc_LitStar : msc_LostStar;
    }
}

/*
 * Builds the flight display and hands its parts to cHUDScreen, which is created first and then
 * filled field by field. AddFuel, AddWater and the magnet lines in Build each make a holder and
 * let AddGauge put a gauge inside it. Fuel adds star marks and an empty-tank warning; water adds a
 * second, larger icon and a message text. The fuel gauge's colour and throbbing need no call from
 * the screen, as LowFuelWarning works them out from the fill.
 */
namespace Puddlejumper.Assets;

/// <summary>What shows in flight. The gauge stands on the left, as the course runs off to the right.</summary>
internal static class HudPage
{
    private const float GaugeLength = 520;
    private const float GaugeWidth = 62;

    public static void Build(PageBuilder page)
    {
        cHUDScreen hud = page.Screen(new cHUDScreen());
        page.Slide(page.RoundButton(eButton.GAMEPLAY_PAUSE, Tone.Blue, Icons.Pause, 132).At(Anchor.TopLeft, 100, -100), -220, 0)
            .AnswersBackKey();

        AddFuel(page, hud);
        AddWater(page, hud);
        Node magnet = page.Group("Magnet");
        (hud.m_MagnetHolder, hud.m_MagnetGuage) = (magnet, AddGauge(page, magnet, Tone.Purple, Icons.Magnet).Fill);

        // Near miss and feedback stand on the same spot, so playing both at once would overlap
        // them. The first has fixed wording, while the second starts empty and needs its text set
        // before it is played.
        hud.m_NearMissAnimator = page.Term("QV/HUD/NearMiss", 104, 760).At(60, 430).Tint(Palette.Gold).Callout(0.9f);
        Node<Label> feedback = page.Text("", 104, 760).At(60, 430);
        (hud.m_FeedbackText, hud.m_FeedbackAnimator) = (feedback, feedback.Callout(1.1f));

        Node<Label> prompt = page.Text("", 92, 980).At(Anchor.Bottom, 0, 330).Hidden().Pulsing(0.04f, 1.4f);
        (hud.m_HoldToFlyText, hud.m_FingerAnimator) = (prompt, prompt.FingerHint(holding: false).At(0, -126).Scale(0.8f));
    }

    private static void AddFuel(PageBuilder page, cHUDScreen hud)
    {
        Node holder = page.Group("Fuel");
        (Node gauge, Picture fill, Node icon) = AddGauge(page, holder, Tone.Green, Icons.Fuel);
        gauge.With(new LowFuelWarning(fill, icon));
        hud.m_FuelHolder = holder;
        hud.m_Guage = fill;
        hud.m_FuelStars_03 = AddFuelStar(gauge, fill, Main.Config.m_fEmergencyLandingFuelPercentage_3Stars);
        hud.m_FuelStars_02 = AddFuelStar(gauge, fill, Main.Config.m_fEmergencyLandingFuelPercentage_2Stars);
        hud.m_FuelStars_01 = AddFuelStar(gauge, fill, Main.Config.m_fEmergencyLandingFuelPercentage_1Star);

        Node warning = holder.Group("Out of fuel", 800, 120).At(Anchor.Top, 50, -380).Hidden().Appearing();
        // The outer node pops in and this inner row pulses, so the two animations do not work on
        // the same node.
        Node row = warning.Row(800, 120).Pulsing(0.08f, 0.6f);
        row.Icon(Icons.Warning, 104);
        row.Term("QV/HUD/OutOfFuel", 84).Tint(Tone.Red.Light);
        hud.m_OutOfFuel = warning;
    }

    /// <summary>
    /// Returns the line and the star of one mark together. The fill lies on its side and is turned
    /// upright, so its X size is the gauge's height, and y counts from the middle: a share of 0.25
    /// on a length of 520 gives -130, a quarter of the way up.
    /// </summary>
    private static List<Picture> AddFuelStar(Node gauge, Picture fill, float fraction)
    {
        // A share past either end can never or always be earned; its mark stands at that end of the gauge.
        float y = (Math.Clamp(fraction, 0f, 1f) - 0.5f) * fill.Rect.Size.X;
        Picture line = gauge.Box(Colour.White, GaugeWidth + 20, 8, radius: 4).At(16, y);
        return [line, gauge.Icon(Flourishes.PlainStar, 76).At(GaugeWidth + 20, y)];
    }

    private static void AddWater(PageBuilder page, cHUDScreen hud)
    {
        Node holder = page.Group("Water");
        (Node gauge, Picture fill, Node icon) = AddGauge(page, holder, Tone.Blue, Icons.Water);
        Node full = gauge.Group("Full", 120, 120).At(Anchor.Bottom, 0, -30);
        full.Icon(Sprites.Rays, 280).Spinning(6);
        full.Icon(Icons.Water, 132);

        hud.m_WaterHolder = holder;
        hud.m_WaterGuage = fill;
        hud.m_WaterLineIcon = icon;
        hud.m_WaterIcon = full;

        // Inside the holder, so that the last tip does not follow the player into the next level.
        hud.m_MessageText = holder.Text("", 68, 940).Wrapped(190).At(Anchor.Bottom, 0, 300).Hidden().Appearing();
    }

    /// <summary>
    /// Each gauge gets the same place in its holder, and the holders are made alike, so showing two
    /// holders at once would stack their gauges. Capsule and bar are laid out lengthwise and then
    /// turned by 90 degrees.
    /// </summary>
    private static (Node Gauge, Picture Fill, Node Icon) AddGauge(PageBuilder page, Node holder, Tone tone, Sprite icon)
    {
        Node gauge = page.Slide(holder.Group("Gauge", GaugeWidth, GaugeLength).At(Anchor.TopLeft, 100, -490), -200, 0);
        gauge.Image(Sprites.Capsule, GaugeLength + 12, GaugeWidth + 12).Turn(90).Tint(Colour.White.WithAlpha(0.85f));
        Picture fill = gauge.Bar(tone, GaugeLength, GaugeWidth).Turn(90);
        return (gauge, fill, gauge.Icon(icon, 112).At(Anchor.Bottom, 0, -36));
    }
}

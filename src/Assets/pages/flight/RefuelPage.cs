/*
 * Builds the refuelling pump from a tuning file and gives its parts to cRefuelScreen, along with
 * the curve and period for the arrow's movement. LoadTuning reads and checks the file before
 * anything is drawn, so AddZones can take the order and range of the zones as given. AddZones
 * draws the bands and returns the same ranges for the screen, which keeps what is seen and what is
 * scored on one set of numbers. Heights in the file are shares of the bar, from 0 at its foot to 1
 * at its top.
 */
namespace Puddlejumper.Assets;

/// <summary>The fuel pump's bar and arrow. It has no button, so that the tap reaches the plane.</summary>
internal static class RefuelPage
{
    private const string TuningFile = "tuning/refuel.json";
    private const float BarWidth = 110;
    private const float BarHeight = 760;

    /// <summary>The zones are listed upwards, each starting where the last one ends, so there can be no gap.</summary>
    private sealed record Tuning(
        [field: Limit(eQuantity.Duration)] float Period,
        [field: Limit(eQuantity.Finite)] Curve Movement,
        [field: Limit(eQuantity.Finite)] float Bottom,
        Zone[] Zones);

    private sealed record Zone([field: Limit(eQuantity.Finite)] float Top, [field: Limit(eQuantity.Finite)] float Fuel);

    public static void Build(PageBuilder page)
    {
        Tuning tuning = LoadTuning();
        Node pump = page.Slide(page.Group("Pump", BarWidth, BarHeight).At(Anchor.Right, -130, 170), 320, 0);
        pump.Box(Palette.Ink, BarWidth + 52, BarHeight + 52, radius: 44);
        pump.Box(Colour.White, BarWidth + 34, BarHeight + 34, radius: 36);
        pump.Box(Palette.Ink, BarWidth + 12, BarHeight + 12, radius: 24);
        pump.Icon(Icons.Fuel, 150).At(Anchor.Top, 0, 84);
        // The bar's own red shows wherever no band is laid, below Bottom and above the last Top.
        // Bands and arrow are added afterwards, so they lie over it.
        Node bar = pump.Box(Tone.Red.Main, BarWidth, BarHeight, radius: 18);
        bar.Icon(Icons.Warning, 70).At(Anchor.Top, 0, -46);
        bar.Icon(Icons.Warning, 70).At(Anchor.Bottom, 0, 52);
        List<cRefuelScreen.cRefuelZone> zones = AddZones(bar, tuning);

        Node arrow = bar.Group("Arrow", 0, 0);
        arrow.Box(Palette.Ink, BarWidth + 40, 20, radius: 10).Box(Colour.White, BarWidth + 30, 10, radius: 5);
        arrow.Icon(Icons.Arrow, 110).At(-BarWidth - 4, 0).Turn(-90);
        // Scales the whole group, so marker and pointer swell together, to 1.35 at 0.08 and back
        // to 1 by 0.4.
        Clip stopped = new Clip().Scale(arrow, (0, 1), (0.08f, 1.35f, Ease.Out), (0.4f, 1, Ease.OutBack));

        Node hint = page.Term("QV/Refuel/TapToRefuel", 92, 980).At(Anchor.Bottom, 0, 330).Pulsing(0.04f, 0.8f);
        hint.FingerHint(holding: false).At(0, -126).Scale(0.8f);
        Node<Label> feedback = page.Text("", 130, 620).At(-30, 440);

        page.Screen(new cRefuelScreen
        {
            m_TapText = hint,
            m_BarBase = bar,
            m_RefuelZones = zones,
            m_Arrow = arrow,
            m_ArrowAnimator = arrow.Object.Add(new Animator { Controller = AnimatorController.OneShot("Play", stopped) }),
            m_ArrowMovementCurve = tuning.Movement,
            m_fArrowMovementTime = tuning.Period,
            m_RefuelingFeedbackText = feedback,
            m_RefuelingFeedbackTextAnimator = feedback.Callout(1.4f),
        });
    }

    private static List<cRefuelScreen.cRefuelZone> AddZones(Node bar, Tuning tuning)
    {
        List<cRefuelScreen.cRefuelZone> zones = [];
        float bottom = tuning.Bottom;
        foreach ((float top, float fuel) in tuning.Zones)
        {
            // The extra 6 makes neighbouring bands overlap, and the colour is inset by 6 at both
            // ends, which leaves one dark line of 6 between two colours. A zone from 0.4 to 0.5 is
            // 76 + 6 = 82 high, centred at 342, with 70 of it coloured.
            Node band = bar.Block(Palette.Ink).Size(BarWidth, (top - bottom) * BarHeight + 6)
                .At(Anchor.Bottom, 0, (top + bottom) / 2 * BarHeight);
            band.Block(ColourOf(fuel)).Stretch(0, 6, 0, 6);
            // Only a share of exactly 1 gets the star, as with the first colour in ColourOf; 0.99
            // gets neither.
            if (fuel == 1)
                band.Icon(Icons.Star, 76).Pulsing(0.15f, 0.8f);
            // Inserting at the front turns the order round: the file lists zones upwards, the
            // screen receives the topmost first.
            zones.Insert(0, new() { RectTrans = band, Range = new Vector2(bottom, top), FuelPercentage = fuel });
            bottom = top;
        }

        return zones;
    }

    // The colours of the words that the zones earn.
    private static Colour ColourOf(float fuel) => Colour.Hex(fuel switch
    {
        1 => 0x97FF60u,
        >= 0.3f => 0xF5FF60u,
        > 0 => 0xFF76FDu,
        _ => 0xFFFFFFu,
    });

    private static Tuning LoadTuning()
    {
        Tuning tuning = TuningLimits.Checked(DataFiles.Load<Tuning>(TuningFile), TuningFile);
        // Setting 0 and 1 around the edges lets one sorted-order test cover both range and order.
        // Bottom 0.1 with tops 0.4 and 0.6 gives 0, 0.1, 0.4, 0.6, 1 and passes; tops 0.6 and 0.4,
        // or a top of 1.2, fail. Equal edges pass, so a zone may have no height.
        float[] edges = [0, tuning.Bottom, .. tuning.Zones.Select(zone => zone.Top), 1];
        bool rising = tuning.Zones.Length > 0 && edges.SequenceEqual(edges.Order());
        DataFiles.Check(tuning.Period > 0, TuningFile, "period", "must be above 0");
        DataFiles.Check(rising, TuningFile, "zones", "must rise from bottom to 1 at most");
        DataFiles.Check(tuning.Zones.All(zone => zone.Fuel is >= 0 and <= 1), TuningFile, "zones", "fuel must be from 0 to 1");
        return tuning;
    }
}

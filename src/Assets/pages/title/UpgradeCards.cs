/*
 * Builds the four upgrade cards and the component that gathers their parts. Add makes one hidden
 * group and fills it through AddUpgrade, which takes each card's place from the number of children
 * already in the group, so the order of the calls is the layout. AddUpgrade stacks a live and a
 * greyed card in one slot, both made by AddCard, and hands their labels and holders to a
 * cUpgradeButton. AddCelebration adds the animator that pops the slot.
 */
namespace Puddlejumper.Assets;

/// <summary>
/// The upgrades, down the two columns of side buttons under the doors: out of the lower middle, where the flying thumb keeps its
/// rhythm and a player presses to fly, so that a finger carried over from a flight never lands on a price.
/// </summary>
internal static class UpgradeCards
{
    // A little wider than the doors above, for the longest names and prices.
    private const float Width = 236;
    private const float Height = 250;
    private const float Gap = 24;

    /// <summary>
    /// The parts of one card that are needed after it is built. Cost sits inside Price, so hiding
    /// Price hides the number and its coin too.
    /// </summary>
    private sealed record Card(ButtonNode Button, Label Level, Label Seats, Node Price, Label Cost);

    public static cIncrementalButtons Add(PageBuilder page)
    {
        // The initialiser below runs in written order: fuel top left, agility top right, currency
        // and passengers beneath them. Another child added to this group first would shift them
        // all.
        Node row = page.Group("Upgrades").Hidden();
        return row.Object.Add(new cIncrementalButtons
        {
            m_Fuel = AddUpgrade(page, row, eButton.INCREMENTAL_FUEL_UPGRADE, Tone.Orange, Icons.Fuel, "QV/Title/FuelUpgrade"),
            m_Agility = AddUpgrade(page, row, eButton.INCREMENTAL_AGILITY_UPGRADE, Tone.Blue, Icons.Agility, "QV/Title/SpeedUpgrade"),
            m_Currency = AddUpgrade(page, row, eButton.INCREMENTAL_CURRENCY_UPGRADE, Tone.Green, Icons.Coins, "QV/Title/IncomeUpgrade"),
            m_Passengers = AddUpgrade(page, row, eButton.INCREMENTAL_PASSENGERS_UPGRADE, Tone.Yellow, Icons.Passengers,
                "QV/Title/PassengersUpgrade"),
        });
    }

    private static cUpgradeButton AddUpgrade(PageBuilder page, Node row, eButton id, Tone tone, Sprite icon, string term)
    {
        // Left, right, then the next pair below.
        int index = row.Object.Children.Count;
        Anchor side = index % 2 == 0 ? Anchor.TopLeft : Anchor.TopRight;
        float inwards = side == Anchor.TopLeft ? 1 : -1;
        // The middle of the first pair of cards, hence the half height. Integer division in the
        // next line gives rows 0, 0, 1, 1, and each row lies 250 + 24 = 274 lower.
        float top = TitlePage.SideTop - TitlePage.SidePitch - TitlePage.SideButton / 2 - Gap - Height / 2;
        Node slot = row.Group(term, Width, Height).At(side, inwards * TitlePage.SideMargin, top - index / 2 * (Height + Gap));
        // The offset points away from the middle: -260 for a left card, 260 for a right one.
        page.Slide(slot, -inwards * 260, 0);
        // Both cards fill the same slot, so the pop scales whichever is showing. The greyed one
        // has NO_ID in place of the upgrade's own button id.
        Card live = AddCard(slot, id, tone, icon, term), greyed = AddCard(slot, eButton.NO_ID, Tone.Slate, icon, term);
        Node video = live.Button.Image(Tone.Purple.Pill, Width - 24, 68).At(Anchor.Bottom, 0, 46).Pulsing();
        Node videoRow = video.Row(Width - 44, 60, spacing: 6).At(0, 2);
        videoRow.Icon(Icons.Video, 44);
        videoRow.Term("UI/General/FreeIAP", 34);
        // Price, video and trophy share the foot of the live card, so only one of them can be read
        // there at a time.
        live.Button.With(new StandIn(live.Button.Icon(Icons.Trophy, 64).At(Anchor.Bottom, 0, 48), [live.Price, video]));

        return new cUpgradeButton
        {
            m_UpgradeButton = live.Button,
            m_CostText = live.Cost,
            m_LevelText = live.Level,
            m_IconText = live.Seats,
            m_CostHolder = live.Price,
            m_AdHolder = video,
            m_UpgradeButton_Disabled = greyed.Button,
            m_CostText_Disabled = greyed.Cost,
            m_LevelText_Disabled = greyed.Level,
            m_IconText_Disabled = greyed.Seats,
            m_UpgradedAnimator = AddCelebration(slot),
        };
    }

    private static Animator AddCelebration(Node slot)
    {
        // The WidgetGroup is what the fade below drives, so rays and arrow vanish together.
        Node flourish = slot.Group("Upgraded", 0, 0).Hidden().With(new WidgetGroup());
        flourish.Object.AddSound(Sounds.Hoop, 0.3f);
        Node rays = flourish.Icon(Sprites.Rays, 380);
        flourish.Icon(Icons.Arrow, 120).Tint(Tone.Green.Light);

        // Puts back what the celebration changes for good: the flourish is switched off again and
        // the slot is at its plain size.
        Clip rest = new Clip().Active(flourish, (0, false)).Scale(slot, (0, 1));
        // The flourish goes off at 0 and on at 0.01, so a replay starts it afresh. The slot swells
        // to 1.12 and settles by 0.4, while the flourish rises until 0.6 and fades from 0.35.
        Clip upgraded = new Clip()
            .Active(flourish, (0, false), (0.01f, true))
            .Scale(slot, (0, 1), (0.1f, 1.12f, Ease.Out), (0.4f, 1, Ease.OutBack))
            .MoveY(flourish, (0, 110), (0.6f, 270, Ease.Out))
            .Scale(rays, (0, 0.3f), (0.6f, 1.1f, Ease.Out))
            .Fade(flourish.Object.Require<WidgetGroup>(), (0.35f, 1), (0.6f, 0));
        return slot.Object.Add(new Animator { Controller = AnimatorController.OneShot("Play", upgraded, rest) });
    }

    private static Card AddCard(Node slot, eButton id, Tone tone, Sprite icon, string term)
    {
        ButtonNode card = slot.Tile(id, tone, Width, Height);
        Node badge = card.Icon(icon, 96).At(Anchor.Top, 0, -44);
        Label seats = badge.Text("", 40, 70).At(Anchor.BottomRight, 4, 24);
        card.Term(term, 38, Width - 8).At(0, 22);
        Label level = card.Text("", 32, Width - 20).At(0, -14);

        Node price = card.Image(Sprites.Capsule, Width - 28, 60).At(Anchor.Bottom, 0, 46).Tint(Palette.Glass);
        Node priceRow = price.Row(Width - 40, 60, spacing: 4);
        priceRow.Icon(Icons.Coin, 44);
        Label cost = priceRow.Text("", 38);

        return new Card(card, level, seats, price, cost);
    }
}

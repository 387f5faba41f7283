namespace Puddlejumper.Assets;

/// <summary>The row of upgrades at the foot of the title.</summary>
internal static class UpgradeCards
{
    private const float Height = 340;
    private const float Gap = 20;

    private sealed record Card(ButtonNode Button, Label Level, Label Seats, Node Price, Label Cost);

    private static int Count => cIncrementalButtons.SellsSeats ? 4 : 3;
    private static float Width => cIncrementalButtons.SellsSeats ? 244 : 316;

    public static cIncrementalButtons Add(Node parent)
    {
        Node row = parent.Group("Upgrades").Hidden();
        return row.Object.Add(new cIncrementalButtons
        {
            m_Fuel = AddUpgrade(row, eButton.INCREMENTAL_FUEL_UPGRADE, Tone.Orange, Icons.Fuel, "QV/Title/FuelUpgrade"),
            m_Agility = AddUpgrade(row, eButton.INCREMENTAL_AGILITY_UPGRADE, Tone.Blue, Icons.Agility, "QV/Title/SpeedUpgrade"),
            m_Currency = AddUpgrade(row, eButton.INCREMENTAL_CURRENCY_UPGRADE, Tone.Green, Icons.Coins, "QV/Title/IncomeUpgrade"),
            m_Passengers =
                AddUpgrade(row, eButton.INCREMENTAL_PASSENGERS_UPGRADE, Tone.Yellow, Icons.Passengers, "QV/Title/PassengersUpgrade"),
        });
    }

    private static cUpgradeButton AddUpgrade(Node row, eButton id, Tone tone, Sprite icon, string term)
    {
        float column = row.Object.Children.Count - (Count - 1) / 2f;
        Node slot = row.Group(term, Width, Height).At(column * (Width + Gap), 0);
        Card live = AddCard(slot, id, tone, icon, term), greyed = AddCard(slot, eButton.NO_ID, Tone.Slate, icon, term);
        Node video = live.Button.Image(Tone.Purple.Pill, Width - 36, 84).At(Anchor.Bottom, 0, 70).Pulsing();
        Node videoRow = video.Row(Width - 70, 70, spacing: 8).At(0, 3);
        videoRow.Icon(Icons.Video, 56);
        videoRow.Term("UI/General/FreeIAP", 42);
        live.Button.With(new StandIn(live.Button.Icon(Icons.Trophy, 84).At(Anchor.Bottom, 0, 72), [live.Price, video]));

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
        Node flourish = slot.Group("Upgraded", 0, 0).Hidden().With(new WidgetGroup());
        flourish.Object.AddSound(Sounds.Hoop, 0.3f);
        Node rays = flourish.Icon(Sprites.Rays, 380);
        flourish.Icon(Icons.Arrow, 120).Tint(Tone.Green.Light);

        Clip rest = new Clip().Active(flourish, (0, false)).Scale(slot, (0, 1));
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
        Node badge = card.Icon(icon, 150).At(Anchor.Top, 0, -54);
        Label seats = badge.Text("", 52, 90).At(Anchor.BottomRight, 4, 30);
        card.Term(term, 50, Width - 30).At(0, 18);
        Label level = card.Text("", 36, Width - 40).At(0, -34);

        Node price = card.Image(Sprites.Capsule, Width - 44, 72).At(Anchor.Bottom, 0, 70).Tint(Palette.Glass);
        Node priceRow = price.Row(Width - 64, 72, spacing: 6);
        priceRow.Icon(Icons.Coin, 56);
        Label cost = priceRow.Text("", 48);

        return new Card(card, level, seats, price, cost);
    }
}

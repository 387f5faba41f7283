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
            m_Passengers = AddUpgrade(row, eButton.INCREMENTAL_PASSENGERS_UPGRADE, Tone.Yellow, Icons.Passengers, "QV/Title/PassengersUpgrade"),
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
        };
    }

    private static Card AddCard(Node slot, eButton id, Tone tone, Sprite icon, string term)
    {
        ButtonNode card = slot.Tile(id, tone, Width, Height);
        Node<Picture> flash = card.Icon(Sprites.Rays, 340).At(Anchor.Top, 0, -54);
        Node badge = card.Icon(icon, 150).At(Anchor.Top, 0, -54);
        Label seats = badge.Text("", 52, 90).At(Anchor.BottomRight, 4, 30);
        card.Term(term, 50, Width - 30).At(0, 18);
        Node<Label> level = card.Text("", 36, Width - 40).At(0, -34);

        Node price = card.Image(Sprites.Capsule, Width - 44, 72).At(Anchor.Bottom, 0, 70).Tint(Palette.Glass);
        Node priceRow = price.Row(Width - 64, 72, spacing: 6);
        priceRow.Icon(Icons.Coin, 56);
        Label cost = priceRow.Text("", 48);

        Clip bought = new Clip()
            .Scale(badge, (0, 1), (0.1f, 1.45f, Ease.Out), (0.4f, 1, Ease.OutBack))
            .Scale(level, (0, 1.5f), (0.4f, 1, Ease.OutBack))
            .Scale(flash, (0, 0.4f), (0.45f, 1.3f, Ease.Out))
            .Fade(flash.Part, (0.2f, 1), (0.45f, 0));
        Clip rest = new Clip().Scale(badge, (0, 1)).Scale(level, (0, 1)).Fade(flash.Part, (0, 0));
        card.With(new PopOnChange(level, card.Object.Add(new Animator { Controller = AnimatorController.OneShot("Play", bought, rest) })));
        return new Card(card, level, seats, price, cost);
    }
}

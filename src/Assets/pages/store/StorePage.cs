/*
 * Builds the postcard store, its cards and the title page's button that opens it. Build gives
 * cStoreScreen a holder and a template, and BuildCard fills in each card made from that template.
 * PostcardRack then places the holder's children and tilts the part of each that bears its agreed
 * name. On each card, cStoreItemCard takes the clicks and PostcardDressing watches its state for
 * the caption, price colour and confetti.
 */
using SkiaSharp;

namespace Puddlejumper.Assets;

/// <summary>The postcard store, and its button on the title.</summary>
internal static class StorePage
{
    private const float CardWidth = 480, CardHeight = 390, ButtonWidth = 280, ButtonHeight = 100;

    /// <summary>With a clear margin, which keeps its edge smooth when it is tilted.</summary>
    private static readonly Sprite Card = new(CardWidth + 44, CardHeight + 44, canvas =>
    {
        // Painted back to front: a faint shadow 12 lower, an ink sheet 6 larger all round that
        // shows as the border, then the cream face. The shadow reaches down to 22 + 12 + 390 + 6 =
        // 430 of the 434 available, so more drop or grow needs a wider margin.
        Sheet(grow: 6, drop: 12, Sketch.Rgb(Palette.InkRgb, 0.3f));
        Sheet(grow: 6, drop: 0, Sketch.Rgb(Palette.InkRgb));
        Sheet(grow: 0, drop: 0, Sketch.Rgb(Palette.CreamRgb));

        void Sheet(float grow, float drop, SKColor colour)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = colour };
            // The corner radius grows along with the sheet, from 26 to 32 for the border, which
            // keeps the border equally thick round the corners.
            SKRect area = SKRect.Inflate(SKRect.Create(22, 22 + drop, CardWidth, CardHeight), grow, grow);
            canvas.DrawRoundRect(area, 26 + grow, 26 + grow, paint);
        }
    });

    public static void Build(PageBuilder page)
    {
        StoreFront.Add(page, "UI/Store/Title", Tone.Orange, eButton.STORE_LEAVE);
        // The top row stands a finger's width below an advert's close control, which comes back here after the free diamonds.
        Node cards = page.Pop(page.Group("Rack").Stretch(20, 200, 20, 240)).With(new PostcardRack());

        ButtonNode video = page.Pill(eButton.STORE_WATCH_VIDEO_AD, Tone.Purple, "UI/Video/FreeDiamonds", Icons.Video, 760, 140);
        video.Icon(Icons.Diamond, 76);
        page.Slide(video.At(Anchor.Bottom, 0, 104), 0, -300);

        // Cards are not built here; BuildCard runs on the root object of each one the template
        // makes.
        page.Screen(new cStoreScreen { m_CardHolder = cards, m_StoreItemCardTemplate = new Template("Postcard", BuildCard) });
    }

    public static void AddTitleButton(PageBuilder title)
    {
        ButtonNode button = TitlePage.SideSlot(title, "Store", Anchor.TopLeft, 0)
            .Tile(eButton.STORE_ENTER, Tone.Orange, TitlePage.SideWidth, TitlePage.SideButton);
        button.Icon(Icons.Postcard, 100).At(0, 40);
        TitlePage.SideLabel(button, "UI/Store/Title");
        // The holder is the red mark on the button's corner, not the button itself.
        title.Screen(new cStoreCTAHandler { m_StoreCTAHolder = TitlePage.CallToAction(button) });
    }

    private static void BuildCard(SceneObject root)
    {
        Node node = new Node(root).Size(CardWidth, CardHeight);
        // PostcardRack looks this child up by name and relies on finding it. Whatever hangs from
        // the sheet leans with it: picture, lock, caption and confetti. The hit area and the foot
        // hang from the node and stay upright.
        Node sheet = node.Image(Card, Card.Size.X, Card.Size.Y).Named(PostcardRack.TiltedPart);
        Node<Picture> picture = sheet.Child("Picture", new Picture()).Size(Postcard.Width + 12, Postcard.Height + 8).At(0, 34);
        Node<Button> panel = node.HitArea();
        Node locked = picture.Icon(Icons.Lock, 96).At(Anchor.TopRight, -22, -22).Turn(-10);

        // The two price buttons, the equip button and the active mark all occupy the same place at
        // the card's bottom and all start hidden, so no more than one should be shown at a time.
        Node foot = node.Group("Foot", 0, 0).At(Anchor.Bottom, 0, -18);
        (ButtonNode coins, Label price) = AddPriceButton(foot, Tone.Green, Icons.Coin);
        (ButtonNode videos, Label watched) = AddPriceButton(foot, Tone.Purple, Icons.Video);
        ButtonNode equip = foot.Pill(eButton.NO_ID, Tone.Blue, "UI/Store/Use", null, ButtonWidth, ButtonHeight).Hidden();

        cStoreItemCard card = root.Add(new cStoreItemCard
        {
            m_FullSizeImage = picture,
            m_LockedIcon = locked,
            m_PanelPurchaseButton = panel,
            m_VideoButton = videos,
            m_VideoButtonText = watched,
            m_CurrencyButton = coins,
            m_CurrencyButtonValueText = price,
            m_EquipButton = equip,
            m_ActiveIndicator = AddActiveMark(node),
        });
        // These buttons carry no action id, so their clicks are joined to the card directly.
        panel.Part.Clicked += card.OnPanelPurchaseButtonPressed;
        videos.Part.Clicked += card.TryUnlockWithVideos;
        coins.Part.Clicked += card.TryUnlockWithCurrency;
        equip.Part.Clicked += card.Equip;

        // Must start hidden, because activation is what sets off both the burst and its sound;
        // PostcardDressing activates it when the card turns from locked to unlocked, and hides it
        // again when disabled.
        Node confetti = picture.ConfettiBurst(pieces: 30, reach: 420).Hidden();
        confetti.Object.AddSound(Sounds.Confetti, 0.6f);
        // Only the coin button's surface is passed on, as its colour alone depends on the player's
        // currency.
        node.With(new PostcardDressing(card, sheet.Text("", 42, CardWidth - 50).Plain().At(0, -134), coins.Surface, confetti));
    }

    private static (ButtonNode Button, Label Price) AddPriceButton(Node foot, Tone tone, Sprite icon)
    {
        ButtonNode button = foot.Pill(eButton.NO_ID, tone, ButtonWidth, ButtonHeight).Hidden();
        button.Icon(icon, 60);
        return (button, button.Text("", 48));
    }

    private static Node AddActiveMark(Node card)
    {
        Node mark = card.Image(Tone.Yellow.Pill, ButtonWidth + 30, 84).At(Anchor.Bottom, 0, -18).Hidden().Appearing();
        Node row = mark.Row(ButtonWidth - 10, 70, spacing: 8).At(0, 4);
        row.Icon(Icons.Tick, 48);
        row.Term("UI/Store/Active", 40);
        return mark;
    }
}

/*
 * Builds the shop page and hands its parts to cShopScreen. Build makes the slots first, since the
 * showcase creates one large display for each slot and shows it while that slot is equipped. The
 * footer stacks alternative buttons in two places, one for unlocking and one for the video, and
 * the screen component receives every alternative. Portrait and PlaneName are shared with the
 * reveal page, so a plane looks and is named alike in both.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The plane shop: the equipped plane in the air, over a slot for each plane, the locked ones in silhouette.</summary>
internal static class ShopPage
{
    /// <summary>There is no tenth slot, as the record reads that plane back as the first.</summary>
    public static readonly eShopItems[] Planes = [.. Enumerable.Range((int)eShopItems.PLANE_01, 9).Cast<eShopItems>()];

    /// <summary>
    /// Three columns take 3 * 306 + 2 * 14 = 946 of the shelf's 1030, and three rows take 766 of
    /// its 886; a larger slot or gap needs a larger panel.
    /// </summary>
    private const float SlotWidth = 306, SlotHeight = 246, Gap = 14;
    private const float ButtonHeight = 190, ButtonsY = 125;

    public static void Build(PageBuilder page)
    {
        StoreFront.Add(page, "QV/Title/ShopButton", Tone.Blue, eButton.CLOSE_SHOP);

        Node stage = page.Pop(page.Group("Showcase").Stretch(0, 1120, 0, 200));
        // Moved to the front of the sibling order, ahead of the heading and back button that
        // StoreFront has already added, so the wide rays lie beneath them.
        stage.Object.SiblingIndex = 0;
        Node shelf = page.Slide(page.Panel(1030, 886).At(Anchor.Bottom, 0, 676), 0, -500);
        List<cShopItem> slots = [.. Planes.Select((plane, index) => AddSlot(shelf, plane, index))];
        AddShowcase(stage, slots);

        Node footer = page.Slide(page.Group("Footer", 1080, ButtonHeight).At(Anchor.Bottom, 0, ButtonsY), 0, -300, 0.05f);
        // The 600 wide unlock button spans -512 to 88 and the 400 wide video button 112 to 512,
        // which leaves 24 between them and keeps both inside the 1080 wide footer.
        Node unlockPlace = footer.Group("Unlock", 600, ButtonHeight).At(-212, 0), videoPlace = footer.Group("Video", 0, 0).At(312, 0);
        (ButtonNode unlock, Label cost) = AddUnlockButton(unlockPlace, eButton.SHOP_UNLOCK_RANDOM, Tone.Green);
        (ButtonNode tooDear, Label tooDearCost) = AddUnlockButton(unlockPlace, eButton.NO_ID, Tone.Slate);
        (ButtonNode video, Label reward) = AddVideoButton(videoPlace, eButton.SHOP_PREMIUM_CURRENCY_RV, Tone.Purple);
        (ButtonNode noVideo, Label noVideoReward) = AddVideoButton(videoPlace, eButton.NO_ID, Tone.Slate);

        // Enabled and disabled versions are separate buttons at the same spot; the disabled ones
        // carry NO_ID in place of an action, and each has its own text field, so both labels need
        // filling.
        page.Screen(new cShopScreen
        {
            m_ShopItems = slots,
            m_UnlockRandomButton = unlock.Pulsing(0.03f),
            m_UnlockRandomButton_Disabled = tooDear,
            m_UnlockRandomButton_Complete = AddCompleteMark(unlockPlace),
            m_UnlockRandomCostText = cost,
            m_UnlockRandomCostText_Disabled = tooDearCost,
            m_PremiumCurrencyRVButton = video,
            m_PremiumCurrencyRVButton_Disabled = noVideo.Hidden(),
            m_PremiumCurrencyRVRewardText = reward,
            m_PremiumCurrencyRVRewardText_Disabled = noVideoReward,
            m_PremiumCurrencyRVFlyupSource = videoPlace,
        });
    }

    /// <summary>
    /// The height follows from the width by the portrait's own proportions, so callers cannot
    /// distort it.
    /// </summary>
    public static Node<Picture> Portrait(this Node parent, eShopItems plane, float width) =>
        parent.Image(PlanePortraits.Of(plane), width, width * PlanePortraits.Height / PlanePortraits.Width);

    /// <summary>
    /// The enum member's name is part of the translation key, so renaming a member also means
    /// renaming its term.
    /// </summary>
    public static Node<Label> PlaneName(this Node parent, eShopItems plane, float size, float width) =>
        parent.Term($"QV/Shop/Planes/{plane}", size, width);

    private static cShopItem AddSlot(Node shelf, eShopItems plane, int index)
    {
        // Slots fill row by row from the top left: index 0 lands at (-320, 278), index 4 at (0,
        // 18) and index 8 at (320, -242). The 18 lifts the whole grid a little above the panel's
        // middle.
        ButtonNode slot = shelf.Button(eButton.SHOP_ITEM, SlotWidth, SlotHeight).Named(plane.ToString())
            .At((index % 3 - 1) * (SlotWidth + Gap), 18 + (1 - index / 3) * (SlotHeight + Gap));

        // The brown tint at 0.42 opacity turns the ordinary portrait into the silhouette, so
        // locked planes need no picture of their own.
        Node locked = slot.Box(Palette.Sand, SlotWidth, SlotHeight, 46).Named("Locked");
        locked.Portrait(plane, 270).Tint(Colour.Hex(0x8A4C10, 0.42f)).At(0, 10);
        locked.Icon(Icons.Lock, 72).At(Anchor.BottomRight, -44, 46);

        Node unlocked = slot.Image(Tone.Blue.Tile, SlotWidth, SlotHeight).Named("Unlocked");
        // Nested in the unlocked node, so it can be seen only when that is shown too, and added
        // before the glow and portrait so that its yellow tile covers the blue one but not the
        // plane.
        Node equipped = unlocked.Image(Tone.Yellow.Tile, SlotWidth, SlotHeight).Named("Equipped");
        unlocked.Icon(Sprites.Glow, 230).At(0, 10).Tint(Colour.White.WithAlpha(0.7f));
        unlocked.Portrait(plane, 270).At(0, 10);
        Node tick = unlocked.Icon(Tone.Green.Pill, 76).At(Anchor.TopRight, -24, -24).Appearing();
        tick.Icon(Icons.Tick, 48).At(0, 3);
        // The tick has to lie over the portrait, so it cannot be a child of the equipped tile; it
        // copies that tile's active state instead.
        unlocked.With(new ShownWhile(tick, () => equipped.Object.Active));

        // The first plane is the only one with m_bUnlockedInShop set to false.
        return slot.Object.Add(new cShopItem
        {
            m_ShopItemType = plane,
            m_bUnlockedInShop = plane != eShopItems.PLANE_01,
            m_LockedHolder = locked,
            m_UnlockedHolder = unlocked,
            m_EquippedHolder = equipped,
        });
    }

    private static void AddShowcase(Node stage, List<cShopItem> slots)
    {
        stage.Icon(Sprites.Rays, 820).At(0, 40).Tint(Colour.White.WithAlpha(0.6f)).Spinning(30);
        foreach (cShopItem slot in slots)
        {
            Node display = stage.Group("Display", 0, 0).Hidden().Appearing();
            display.Portrait(slot.m_ShopItemType, 610).At(0, 44).Bobbing(10, 2.4f);
            display.PlaneName(slot.m_ShopItemType, 72, 900).At(0, -205);
            // The watcher sits on the stage rather than on the display it switches, which starts
            // hidden. All displays share one spot, so the slots' m_bEquipped flags decide which is
            // seen.
            stage.With(new ShownWhile(display, () => slot.m_bEquipped));
        }
    }

    /// <summary>
    /// Called once for the green button and once for the slate one; the cost label is returned
    /// empty for the screen component to fill.
    /// </summary>
    private static (ButtonNode Button, Label Cost) AddUnlockButton(Node place, eButton id, Tone tone)
    {
        ButtonNode button = place.Tile(id, tone, 600, ButtonHeight);
        button.Icon(Icons.Gift, 124).At(Anchor.Left, 92, 8);
        button.Term("QV/Shop/UnlockRandom", 50, 410).At(66, 44);
        Node price = button.Row(400, 76, spacing: 10).At(66, -26);
        price.Icon(Icons.Diamond, 68);
        return (button, price.Text("", 66));
    }

    private static (ButtonNode Button, Label Reward) AddVideoButton(Node place, eButton id, Tone tone)
    {
        ButtonNode button = place.Tile(id, tone, 400, ButtonHeight);
        button.Icon(Icons.Video, 78).At(0, 44);
        Node reward = button.Row(350, 70, spacing: 8).At(0, -30);
        Label text = reward.Text("", 52);
        reward.Icon(Icons.Diamond, 60);
        // The text comes before the diamond in the row, the reverse of the unlock button's price.
        return (button, text);
    }

    private static Node AddCompleteMark(Node place)
    {
        // Has the unlock button's size and parent, so it covers that same place when shown.
        Node mark = place.Box(Palette.Glass, 600, ButtonHeight, 46).Named("Complete").Hidden().Appearing();
        mark.Icon(Sprites.Rays, 230).At(Anchor.Left, 100, 0).Tint(Palette.Gold).Spinning();
        mark.Icon(Icons.Trophy, 136).At(Anchor.Left, 100, 0);
        mark.Term("QV/Shop/ShopComplete", 52, 390).Wrapped(150).At(84, 0).Tint(Palette.Gold);
        return mark;
    }
}

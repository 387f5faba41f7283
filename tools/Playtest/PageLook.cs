using static cButton;

namespace Puddlejumper.Playtest;

/// <summary>
/// Holds what is on screen to the look of the interface: no label below a legible size or out of its box, no button over
/// anything else that is drawn, and nothing that spends or plays an advert where the flying finger goes.
/// </summary>
public static class PageLook
{
    /// <summary>What costs coins or diamonds, asks the store for a purchase, or plays an advert that the player chose.</summary>
    public static readonly eButton[] Spending =
    [
        eButton.INCREMENTAL_FUEL_UPGRADE, eButton.INCREMENTAL_AGILITY_UPGRADE,
        eButton.INCREMENTAL_CURRENCY_UPGRADE, eButton.INCREMENTAL_PASSENGERS_UPGRADE,
        eButton.INCREMENTAL_OFFLINE_UPGRADE, eButton.SHOP_UNLOCK_RANDOM, eButton.TITLE_EXTRAFUEL,
        eButton.ADS_REMOVE, eButton.RESULTS_CONTINUE_RV, eButton.RESULTS_CURRENCYMULTIPLIER_RV,
        eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV, eButton.RETRY_RV, eButton.TITLE_SKIPLEVEL_RV,
        eButton.TITLE_EXTRAFUEL_RV, eButton.ADS_WATCH_AD, eButton.STORE_WATCH_VIDEO_AD,
        eButton.SHOP_PREMIUM_CURRENCY_RV, eButton.OFFLINE_EARNINGS_RV, eButton.CROSS_PROMO_VIDEO_TAPPED,
        eButton.NO_ADS_SKIP,
    ];

    /// <summary>
    /// Where the flying finger goes: around the hand that says where to hold, and up from it through the band where a thumb
    /// keeps the rhythm of a flight, a fifth of the usual screen's height, across the middle half of its width. A thumb keeps
    /// its size on a taller screen, so the band is measured in the interface's units.
    /// </summary>
    public static Rect FlyingFinger
    {
        get
        {
            Vector2 hand = Main.HUD.m_FingerAnimator.Object.Require<WidgetRect>().ScreenBounds.Centre;
            float unit = MathF.Min(Screen.Width / 1080f, Screen.Height / 1920f);
            float halfWidth = 270 * unit, top = hand.Y + 384 * unit;
            return Rect.Between(new Vector2(hand.X - halfWidth, 0), new Vector2(hand.X + halfWidth, top));
        }
    }
    /// <summary>
    /// The least size of a label, in canvas units: 16 pixels on a screen 540 wide, where the smaller type that labels used to
    /// shrink to, 13 or 14 pixels, was hard to read under a thumb.
    /// </summary>
    public const float SmallestLegibleSize = 32;

    /// <summary>What is wrong with the screen as it is now painted, in its present language.</summary>
    public static List<string> Faults()
    {
        new DrawList().Repaint();
        List<Widget> drawn = [.. Drawn()];
        return [.. SmallLabels(drawn), .. Overlaps(drawn), .. UnderTheFlyingFinger()];
    }

    /// <summary>The buttons on screen that spend or play an advert and lie where the flying finger goes.</summary>
    public static IEnumerable<string> UnderTheFlyingFinger()
    {
        Rect finger = FlyingFinger;
        return World.FindAll<cButton>()
            .Where(button => Spending.Contains(button.m_Button) && button.Object.ActiveInScene
                && button.Object.Require<Button>() is { Interactable: true, IsActiveAndEnabled: true } engine
                && engine.Rect.ScreenBounds.Overlaps(finger))
            .Select(button => $"{button.m_Button} lies where the flying finger goes, at {button.Object.Require<WidgetRect>().ScreenBounds}");
    }

    /// <summary>The labels on screen that are set below the least size, or that overflow their box.</summary>
    public static List<string> SmallLabels()
    {
        new DrawList().Repaint();
        return [.. SmallLabels(Drawn())];
    }

    private static IEnumerable<string> SmallLabels(IEnumerable<Widget> drawn) => drawn.OfType<Label>()
        .Where(label => !label.Layout.Fits || label.Layout.FontSize < SmallestLegibleSize - 0.5f)
        .Select(label => $"\"{label.Text}\" is set at size {label.Layout.FontSize:0}"
            + $"{(label.Layout.Fits ? "" : " and overflows")} in {label.Object}");

    /// <summary>
    /// Each button that a drawn thing lies over or under, other than its own parts and what holds it. A page with a backdrop
    /// covers the pages beneath it, so only what shares the screen with its own page is compared.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Widget> drawn)
    {
        var covering = drawn.Where(IsBackdrop).Select(widget => PageOf(widget.Object)).ToHashSet();
        List<(Widget Widget, Rect Place)> things =
            [.. drawn.Where(widget => !IsBackground(widget)).Select(widget => (widget, InkOf(widget)))];
        foreach (Button button in World.FindAll<Button>().Where(button => button.Object.ActiveInScene))
        {
            Rect place = button.Rect.ScreenBounds;
            SceneObject page = PageOf(button.Object);
            bool SharesTheScreen(SceneObject other) =>
                PageOf(other) == page || !covering.Contains(page) && !covering.Contains(PageOf(other));
            // A button that paints nothing is a backdrop or a shield, which lies under what it guards.
            if (!things.Any(thing => IsWithin(thing.Widget.Object, button.Object)))
                continue;
            foreach (var (other, _) in things.Where(thing => thing.Place.Overlaps(place)
                && !IsWithin(thing.Widget.Object, button.Object) && !IsWithin(button.Object, thing.Widget.Object)
                && SharesTheScreen(thing.Widget.Object)))
                yield return $"{button.Object} lies over {other.Object}";
        }
    }

    /// <summary>The widgets that the screen as it is now painted shows.</summary>
    public static List<Widget> Painted()
    {
        new DrawList().Repaint();
        return [.. Drawn()];
    }

    /// <summary>What is painted now: on screen, not faded out, with something to show.</summary>
    private static IEnumerable<Widget> Drawn() => World.FindAll<Widget>()
        .Where(widget => widget.Enabled && widget.Object.ActiveInScene && widget.Object.GetInParents<Canvas>() != null)
        .Where(widget => widget switch
        {
            Label label => label.Text.Length > 0,
            // One without a sprite or a texture paints its colour.
            Picture => true,
            _ => false,
        })
        .Where(widget => Opacity(widget) > 0.01f && widget.Rect.ScreenBounds is { Width: > 0.5f, Height: > 0.5f });

    private static float Opacity(Widget widget)
    {
        float alpha = widget.Alpha;
        for (SceneObject? at = widget.Object; at != null; at = at.Parent)
            alpha *= at.Get<WidgetGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>Where a widget paints: a picture's rectangle, or the room that a label's text takes in its box.</summary>
    private static Rect InkOf(Widget widget)
    {
        if (widget is not Label label)
            return widget.Rect.ScreenBounds;
        Rect box = label.Rect.Bounds;
        Vector2 size = label.Layout.Size;
        float x = label.Style.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.Max.X - size.X,
            _ => box.Centre.X - size.X / 2,
        };
        float y = label.Style.VerticalAlign switch
        {
            TextVerticalAlign.Bottom => box.Y,
            TextVerticalAlign.Top => box.Max.Y - size.Y,
            _ => box.Centre.Y - size.Y / 2,
        };
        Vector2 a = label.Rect.LocalToScreen(new Vector2(x, y)), b = label.Rect.LocalToScreen(new Vector2(x, y) + size);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The page that an object is on: its ancestor just below the interface's canvas.</summary>
    private static SceneObject PageOf(SceneObject inner)
    {
        SceneObject at = inner;
        while (at.Parent is { } parent && parent.Get<Canvas>() == null)
            at = parent;
        return at;
    }

    // Over the safe area, which a banner shortens.
    private static bool IsBackdrop(Widget widget) => widget is Picture
        && widget.Rect.ScreenBounds is var place && place.Width >= Screen.Width && place.Height >= 0.8f * Screen.Height;

    /// <summary>
    /// A shade or a backdrop that spans the screen, the scenery that a page paints behind its content, or a glow behind a
    /// control: what every control lies over.
    /// </summary>
    private static bool IsBackground(Widget widget) =>
        widget.Rect.ScreenBounds.Width >= Screen.Width || widget is Picture { Sprite: var sprite } && sprite == Sprites.Rays
        || PageOf(widget.Object).FindChild("Content")?.FindChild("Behind") is { } behind && IsWithin(widget.Object, behind);

    private static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (SceneObject? at = inner; at != null; at = at.Parent)
        {
            if (at == outer)
                return true;
        }
        return false;
    }
}

namespace Puddlejumper.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>Runs until the loader has gone and the first pages have settled.</summary>
    public void RunThroughLoader()
    {
        RunUntil(() => World.FindScene("Loading") == null);
        SettlePages();
    }

    public void SettlePages() => RunUntil(() => !Main.UIManager.IsTransitioning());

    /// <summary>Clicks a button where a player could: it must come to be on screen, unlocked and uncovered within a few seconds.</summary>
    public void ClickButton(eButton id)
    {
        Vector2? point = null;
        RunUntil(() => (point = ReachablePoint(id)) != null, 8, $"a {id} button that can be clicked");
        Click(point!.Value);
    }

    /// <summary>The middle of a button with this identifier that a click would reach now, if there is one.</summary>
    public static Vector2? ReachablePoint(eButton id) => World.FindAll<cButton>()
        .Where(button => button.m_Button == id)
        .Select(button => button.Object.Require<Button>())
        .Where(button => WidgetEvents.Enabled && button.Interactable)
        .Where(button => WidgetEvents.ButtonAt(button.Rect.ScreenBounds.Centre) == button)
        .Select(button => (Vector2?)button.Rect.ScreenBounds.Centre)
        .LastOrDefault();
}

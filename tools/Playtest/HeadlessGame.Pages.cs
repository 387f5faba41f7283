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

    /// <summary>
    /// Clicks a button where a player could: it must come to be on screen, unlocked and uncovered within a few seconds, and the
    /// click waits for it to settle.
    /// </summary>
    public void ClickButton(eButton id)
    {
        Vector2? point = null;
        RunUntil(() => (point = ReachablePoint(id)) != null, 8, $"a {id} button that can be clicked");
        Click(point!.Value);
    }

    /// <summary>Clicks a button by the text on it, for the buttons that a component of their own answers.</summary>
    public void ClickButtonLabelled(string text)
    {
        Vector2? point = null;
        RunUntil(() => (point = ReachablePoint(World.FindAll<Button>().Where(button =>
            button.Object.GetInChildren<Label>()?.Text == text))) != null, 8, $"a '{text}' button that can be clicked");
        Click(point!.Value);
    }

    /// <summary>Clicks the button whose object carries a component of this kind.</summary>
    public void ClickButtonWith<T>() where T : Component
    {
        Vector2? point = null;
        RunUntil(() => (point = ReachablePoint(World.FindAll<T>().Select(part => part.Object.Require<Button>()))) != null, 8,
            $"a button with a {typeof(T).Name} that can be clicked");
        Click(point!.Value);
    }

    /// <summary>Whether a click on a button with this identifier would reach it now and count.</summary>
    public static bool Answers(eButton id) => ReachablePoint(id) is { } point && WidgetEvents.ButtonAt(point)!.IsSettled;

    /// <summary>The middle of a button with this identifier that a click would reach now, if there is one.</summary>
    public static Vector2? ReachablePoint(eButton id) => ReachablePoint(World.FindAll<cButton>()
        .Where(button => button.m_Button == id)
        .Select(button => button.Object.Require<Button>()));

    private static Vector2? ReachablePoint(IEnumerable<Button> buttons) => buttons
        .Where(button => WidgetEvents.Enabled && button.Interactable)
        .Where(button => WidgetEvents.ButtonAt(button.Rect.ScreenBounds.Centre) == button)
        .Select(button => (Vector2?)button.Rect.ScreenBounds.Centre)
        .LastOrDefault();
}

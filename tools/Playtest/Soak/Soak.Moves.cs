/*
 * Holds the moves of a random player. ChooseMove weighs them by whether a dialog is open and a
 * flight is under way, and returns one without running it. The moves act through Game, whose
 * session takes raw presses and whose pilot has a finger of its own, and they let frames pass so
 * that the game can react. Most write to the journal, whose counts in turn steer ClickAButton
 * towards buttons that have had few clicks.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Playtest;

// What the player does, and what the world does to the player.
public sealed partial class Soak
{
    // Long enough for a button to settle and for a finger that has been tapping to pause.
    private static readonly int AimFrames = (int)MathF.Ceiling((Button.SettleSeconds + TapStream.PauseSeconds) / HeadlessGame.FrameSeconds) + 1;

    private Action ChooseMove()
    {
        bool dialog = HostDialogs.Current is not null;
        // An open dialog counts as not flying, whatever the state of the flight, so the weights
        // for flight apply only when nothing covers it.
        bool flying = !dialog && Flight == RunState.GAMEPLAY;
        (float Weight, Action Move)[] moves =
        [
            (dialog ? 100 : 0, AnswerDialog),
            (flying ? 40 : !dialog && Flight == RunState.RESTART ? 10 : 0, FlyWell),
            (flying ? 8 : 1, FlyBadly),
            (flying ? 12 : 0, LetGo),
            (flying ? 4 : 50, ClickAButton),
            (flying ? 3 : 10, ClickAnywhere),
            (3, Drag),
            (4, Escape),
            (flying ? 3 : 12, () => Wait(OneOf(0.1f, 0.5f, 1f, 3f))),
            (3, Stutter),
            (1, LookAway),
            (2, ChangeServices),
            (Game.Device.Purchases.HasDeferred ? 2 : 0, SettleDeferredPurchase),
            (0.7f, GoHome),
            (0.4f, Jump),
            (0.5f, () => Restart(killed: Chance(0.6))),
        ];

        // The draw walks down the list, taking off each weight until it falls below zero. In
        // flight, a draw of 45 passes FlyWell (45 - 40 = 5) and stops at FlyBadly (5 - 8 = -3). A
        // weight of 0 can never be the one that stops it. The last move is the fallback if
        // rounding leaves nothing below zero.
        float drawn = Between(0f, moves.Sum(move => move.Weight));
        return moves.FirstOrDefault(move => (drawn -= move.Weight) < 0f, moves[^1]).Move;
    }

    private void FlyWell()
    {
        float seconds = OneOf(1f, 5f, 10f, 20f, 90f);
        Journal.Note("pilot", seconds);
        var until = Journal.Elapsed + TimeSpan.FromSeconds(seconds);
        // Gives a press on the title 1.5 seconds of game time to start a flight. After that, any
        // state other than GAMEPLAY ends the move, so a crash is not sat out for the full 90
        // seconds.
        float patience = Time.Now + 1.5f;
        Game.FlyUntil(() => Journal.Elapsed > until || HostDialogs.Current is not null
            || (Flight != RunState.GAMEPLAY && Time.Now > patience) || Flight == RunState.PAUSED);
    }

    private void FlyBadly()
    {
        Journal.Note("random presses");
        for (int presses = random.Next(1, 8); presses > 0; presses--)
        {
            // Each turn flips the finger, so an odd number of turns leaves it the other way round,
            // possibly still down. Click and Drag therefore lift it first.
            Game.Pilot.MoveFinger(!Game.Pilot.IsFingerDown);
            Wait(Between(0f, OneOf(0.1f, 0.6f, 3f)));
        }
    }

    private void LetGo()
    {
        Journal.Note("let go");
        Game.Lift();
        // Ends at a landing, at the end of the flight or after 400 frames, so a plane that does
        // neither cannot hold up the run.
        for (int frame = 0; frame < 400 && Flight == RunState.GAMEPLAY && !Main.Player.IsGrounded; frame++)
            Game.Frame();
    }

    private void ClickAButton()
    {
        // Grouped by name, so that a page with many buttons of one name does not crowd out the
        // others.
        var kinds = ReachableButtons().GroupBy(NameOf).ToArray();
        if (kinds.Length == 0)
        {
            // Time has to pass here, or the same empty screen would be met again at once.
            Wait(0.2f);
            return;
        }

        // Of two kinds of button, the one that has had fewer clicks is taken, so that rare offers are not passed by.
        var kind = new[] { OneOf(kinds), OneOf(kinds) }.MinBy(kind => Journal.Counts.GetValueOrDefault($"click: {kind.Key}"))!;
        var button = OneOf([.. kind]);
        // This text must match the key looked up above, since the choice between two kinds rests
        // on these counts.
        Journal.Note($"click: {NameOf(button)}");
        // Aimed at, so pressed once it has come to rest, as a player would; a finger already on its way is a click anywhere.
        for (int frame = 0; frame < AimFrames && button.IsActiveAndEnabled && !button.IsSettled; frame++)
            Game.Frame();
        // The centre is read only after the wait, so a button that was sliding is hit where it has
        // come to rest.
        ClickImpatiently(button.Rect.ScreenBounds.Centre);
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        // The point goes into the detail and not the name, so all these clicks share one count.
        Journal.Note("click anywhere", $"{point.X:0},{point.Y:0} {(WidgetEvents.ButtonAt(point) is { } hit ? NameOf(hit) : "")}");
        ClickImpatiently(point);
    }

    /// <summary>Often twice, and often with no wait for whatever the click has set moving.</summary>
    private void ClickImpatiently(Vector2 point)
    {
        Click(point);
        // One click in four is repeated, and one in sixteen at least twice, at the same point even
        // if something else is there by then.
        while (Chance(0.25))
        {
            Wait(OneOf(0f, 0f, 0.05f, 0.2f));
            Journal.Note("click again");
            Click(point);
        }
        Wait(OneOf(0f, 0f, 0.1f, 0.3f, 0.7f, 0.7f));
    }

    private void Click(Vector2 point)
    {
        // The pilot's finger may still be down from flying, and has to be up before the session
        // presses on its own.
        Game.Pilot.MoveFinger(down: false);
        Game.Session.Press(point);
        Wait(OneOf(0f, 0.01f, 0.01f, 0.1f));
        Game.Session.Release(point);
        // One click in ten gets no frame of its own here, so the next input can reach the game
        // before it has dealt with this one.
        if (Chance(0.9))
            Game.Frame();
    }

    private void Drag()
    {
        var controls = World.FindAll<Control>();
        Vector2 from = controls.Count > 0 && Chance(0.7) ? OneOf([.. controls]).Rect.ScreenBounds.Centre : AnyPoint();
        // In three drags of ten the finger stays where it is, which makes a long press.
        Vector2 to = Chance(0.3) ? from : AnyPoint();
        Journal.Note("drag", $"{from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}");
        Game.Pilot.MoveFinger(down: false);
        Game.Session.Press(from);
        // The number of steps is drawn once. The last step has a fraction of exactly 1, so the
        // finger is at its target before the release.
        for (int step = 1, steps = OneOf(1, 10, 60); step <= steps; step++)
        {
            Game.Session.Move(Vector2.Lerp(from, to, (float)step / steps));
            // The chance is taken at each step, so a drag of 60 steps is interrupted about seven
            // times in ten.
            if (Chance(0.02))
                Escape();
            Game.Frame();
        }
        Game.Session.Release(to);
        Game.Frame();
    }

    private void Escape()
    {
        Journal.Note("escape");
        Game.Session.PressBack();
        Wait(OneOf(0f, 0.01f, 0.5f));
    }

    private void Stutter()
    {
        Journal.Note("long frames");
        // One to five frames, among them frames of no length at all and of two whole seconds.
        for (int count = random.Next(1, 6); count > 0; count--)
            Game.Frame(OneOf(0f, 0.001f, 0.05f, 0.1f, 0.33f, 2f));
    }

    /// <summary>Minimises the window for a moment.</summary>
    private void LookAway()
    {
        Journal.Note("minimise");
        // Focus goes before the pause and returns after it, and no frame runs in between, so the
        // game meets all four changes before its next frame.
        World.SetFocused(false);
        World.SetPaused(true);
        World.SetPaused(false);
        World.SetFocused(true);
        Game.Frame();
    }

    private void AnswerDialog()
    {
        // Needs an open dialog, which ChooseMove ensures by giving this move no weight without
        // one.
        var dialog = HostDialogs.Current!;
        if (dialog.Duration > 0f && Chance(0.75))
        {
            Journal.Note($"dialog: {dialog.Kind} sat through");
            // Waits for this very dialog to go, so another that takes its place also ends the
            // wait.
            Game.RunUntil(() => HostDialogs.Current != dialog);
            return;
        }

        // Mostly cancelled, because the first purchase ends the interstitials for the rest of the run.
        int button = dialog.Kind == DialogKind.Purchase && Chance(0.6) ? PurchaseService.CancelButton : random.Next(dialog.Buttons.Count);
        Journal.Note($"dialog: {dialog.Kind} \"{dialog.Buttons[button]}\"");
        ClickImpatiently(new DialogLayout(dialog).Button(button).Centre);
    }

    /// <summary>
    /// Every setting is drawn afresh, so a failure switched on here lasts until a later call
    /// happens to switch it off.
    /// </summary>
    private void ChangeServices()
    {
        var adverts = Game.Device.Adverts.Script;
        (adverts.RefuseInterstitials, adverts.RefuseVideos, adverts.FailVideos) = (Chance(0.15), Chance(0.15), Chance(0.15));
        adverts.Fallback = Chance(0.15) ? "Default" : "";
        Game.Device.Network.Reachability = Chance(0.15) ? Reachability.NotReachable : Reachability.ViaLocalNetwork;
        var store = Game.Device.Purchases.Script;
        store.Payment = OneOf(Enum.GetValues<PaymentOutcome>());
        store.FailInitialisation = Chance(0.1);
        Journal.Note("services", $"refuse interstitials {adverts.RefuseInterstitials}, refuse videos {adverts.RefuseVideos}, "
            + $"fail videos {adverts.FailVideos}, fallback \"{adverts.Fallback}\", {Game.Device.Network.Reachability}, "
            + $"payments {store.Payment}, store closed {store.FailInitialisation}");
    }

    private void SettleDeferredPurchase()
    {
        bool approved = Chance(0.5);
        Journal.Note(approved ? "deferred purchase approved" : "deferred purchase declined");
        Game.Device.Purchases.SettleDeferred(approved);
        Game.Frame();
    }

    private void Wait(float seconds) => Game.Run(seconds);

    private Vector2 AnyPoint() => Screen.Size * new Vector2(Between(0f, 1f), Between(0f, 1f));

    /// <summary>
    /// A button counts only if a press at its centre would reach it, which leaves out those covered
    /// by something else.
    /// </summary>
    private static IEnumerable<Button> ReachableButtons() => World.FindAll<Button>()
        .Where(button => WidgetEvents.Enabled && button.Interactable && WidgetEvents.ButtonAt(button.Rect.ScreenBounds.Centre) == button);

    /// <summary>
    /// Serves as the group key and the journal's count, so it is built from names and never from a
    /// position. A button without an id goes by the type of its last component and its page.
    /// </summary>
    private static string NameOf(Button button) =>
        button.Object.Get<cButton>() is { m_Button: not eButton.NO_ID } known ? $"{known.m_Button}"
        : $"{button.Object.Components.Last().GetType().Name} on {button.Object.GetInParents<cPage>()?.Object.Name}";
}

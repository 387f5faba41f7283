/*
 * Shows one sample dialog after another through HostDialogs and pictures each under its kind in
 * lower case, such as "alert". Every sample goes through the same steps: show, run, shoot, press
 * back.
 */
namespace Puddlejumper.Playtest;

/// <summary>Each kind of dialog that the host draws, with sample texts.</summary>
internal static class DialogStops
{
    [TourStop("dialog", Studio = true)]
    private static void Dialogs(Tour tour)
    {
        (DialogKind Kind, string Title, string Message, string[] Buttons)[] samples =
        [
            (DialogKind.Alert, "Update available", "A newer version is ready. Would you like it now?", ["Later", "Update"]),
            (DialogKind.Advert, "Simulated advert", "Nothing is being advertised and nothing leaves this computer.", ["Close"]),
            (DialogKind.Purchase, "Remove adverts", "This purchase is simulated.\nNo money is taken.", ["Cancel", "Buy"]),
            (DialogKind.Share, "Puddlejumper", "Look at my landing in Puddlejumper!\nhttps://store.example.com/apps/details?id=com.example.puddlejumper"
                + "\nThe picture is in the data folder, under shared:\n2030-01-01_12-00-00-000.png\nNothing has been sent.", ["OK"]),
            (DialogKind.Review, "Enjoying the game?", "This review is simulated and is sent nowhere.", ["Not now", "Yes", "Not really"]),
        ];
        foreach (var (kind, title, message, buttons) in samples)
        {
            // Only the advert is timed. Its 5 seconds outlast the 1.5 that run before the picture,
            // so it's caught while still counting.
            float duration = kind == DialogKind.Advert ? 5f : 0f;
            HostDialogs.Show(new HostDialog
            {
                Kind = kind,
                Title = title,
                Message = message,
                Buttons = buttons,
                CancelButton = 0,
                Duration = duration,
            });
            tour.Game.Run(1.5f);
            tour.Shoot(kind.ToString().ToLowerInvariant());
            // Back is pressed only after the picture, to leave the dialog before the next one is
            // shown. CancelButton is index 0: "Later" in the first sample, the lone "Close" in the
            // advert.
            tour.Game.PressBack();
        }
    }
}

namespace Puddlejumper.Playtest;

public sealed partial class HeadlessGame
{
    public static bool AdvertIsShowing => HostDialogs.Current is { Kind: DialogKind.Advert };

    /// <summary>Sits through the advert that is showing, and lets the game hear of it.</summary>
    public void WatchAdvert()
    {
        if (!AdvertIsShowing)
            throw new PlaytestException("No advert is showing.");
        var advert = HostDialogs.Current;
        RunUntil(() => HostDialogs.Current != advert);
        Frame();
    }

    /// <summary>Takes off, lets go for good, and waits for the crash.</summary>
    public void Ditch()
    {
        FlyUntil(() => Main.Player.m_bTakenOff);
        Lift();
        RunUntil(() => FlightIsOver);
    }
}

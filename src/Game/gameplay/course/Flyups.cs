using static cFlyupScreen;

/// <summary>Sends a reward from the world to its counter, which then shows the run's total.</summary>
internal static class Flyups
{
    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    public static void Coin(Vector3 from) =>
        Main.FlyupScreen.PlayFlyup(eFlyupType.CURRENCY, from, eFlyupTarget.CURRENCY_BAR, Run.GetTotalCurrency());

    public static void Star(Vector3 from) => Main.FlyupScreen.PlayFlyup(eFlyupType.STAR, from, eFlyupTarget.STAR_BAR, Run.GetStars());

    public static void Diamond(Vector3 from) =>
        Main.FlyupScreen.PlayFlyup(eFlyupType.PREMIUM_CURRENCY, from, eFlyupTarget.PREMIUM_CURRENCY, Run.GetTotalPremiumCurrency());
}

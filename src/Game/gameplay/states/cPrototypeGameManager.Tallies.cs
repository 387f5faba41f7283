public partial class cPrototypeGameManager
{
    public int m_nLevelCurrency;
    public int m_nBonusCurrency;
    public int m_nLevelPremiumCurrency;
    public int m_nLevelStars;
    public int m_nLevelHoops;

    private int m_nCurrentRunScore;
    private int m_nCurrentRunPickups;

    // A crash banks the tallies and a revival carries them on, so what is already in the wallet is remembered.
    private int m_nBankedCurrency;
    private int m_nBankedPremiumCurrency;

    // Set from the end of a flight until a revival or the next flight.
    private bool m_bPickupsBanked;

    public void AddLevelCurrency(int amount)
    {
        m_nLevelCurrency = Money.Add(m_nLevelCurrency, amount);

        // A coin still flying into the plane when it crashed, or a hoop's coins a moment behind it, land after the rest were
        // banked, and would be shown on the bar but never reach the wallet.
        if (m_bPickupsBanked)
        {
            BankPickups();
            Main.SaveDataManager.TrySaveGame(Main.SaveDataComponentPlayer);
        }
    }

    public void AddBonusCurrency(int amount) => m_nBonusCurrency = Money.Add(m_nBonusCurrency, amount);

    public void AddLevelPremiumCurrency(int amount) => m_nLevelPremiumCurrency = Money.Add(m_nLevelPremiumCurrency, amount);

    public void AddStars(int amount) => m_nLevelStars += amount;

    public void AddHoop() => m_nLevelHoops++;

    public void AddScore(int amount) => m_nCurrentRunScore += amount;

    public void AddPickups(int amount)
    {
        m_nCurrentRunPickups += amount;
        cCurrencyDisplay.RefreshAll();
    }

    public int GetLevelCurrency() => m_nLevelCurrency;

    public int GetLevelPremiumCurrency() => m_nLevelPremiumCurrency;

    public int GetStars() => m_nLevelStars;

    public int GetScore() => m_nCurrentRunScore;

    public int GetCurrentRunPickupCount() => m_nCurrentRunPickups;

    /// <summary>The wallet plus the run's coins that are not in it yet.</summary>
    public int GetTotalCurrency() => Money.Add(Record.GetCurrency(), (long)m_nLevelCurrency - m_nBankedCurrency);

    public int GetTotalPremiumCurrency() =>
        Money.Add(Record.GetPremiumCurrency(), (long)m_nLevelPremiumCurrency - m_nBankedPremiumCurrency);

    /// <summary>The run's rating, 0 to 3: by the fuel left in an emergency landing, otherwise by the stars collected.</summary>
    public int GetStarRating()
    {
        if (!Main.LevelManager.IsPlaying(GameEnums.eChallenges.EMERGENCY_LANDING))
            return Main.LevelManager.GetCurrentLevel().GetStarRating(m_nLevelStars);

        float fuel = Main.Player.GetFuelPercentageRemaining();
        var config = Main.Config;
        return fuel >= config.m_fEmergencyLandingFuelPercentage_3Stars ? 3
            : fuel >= config.m_fEmergencyLandingFuelPercentage_2Stars ? 2
            : fuel >= config.m_fEmergencyLandingFuelPercentage_1Star ? 1
            : 0;
    }

    private void BankPickups()
    {
        Record.SetCurrency(GetTotalCurrency());
        Record.SetPremiumCurrency(GetTotalPremiumCurrency());
        m_nBankedCurrency = m_nLevelCurrency;
        m_nBankedPremiumCurrency = m_nLevelPremiumCurrency;
        m_bPickupsBanked = true;
    }

    private void ResetTallies()
    {
        m_nLevelCurrency = m_nBonusCurrency = m_nLevelPremiumCurrency = 0;
        m_nBankedCurrency = m_nBankedPremiumCurrency = 0;
        m_bPickupsBanked = false;
        m_nLevelStars = m_nLevelHoops = m_nCurrentRunPickups = m_nCurrentRunScore = 0;
    }
}

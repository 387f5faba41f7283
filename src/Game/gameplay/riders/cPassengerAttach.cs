using static iOSHapticFeedback;

/// <summary>The seats on top of the passenger carrier.</summary>
public class cPassengerAttach : Component
{
    public List<cPassenger> m_Passengers = [];
    public int m_nPassengerCount;
    public float m_fBalance;

    private float m_fUnboardingTimer;

    public static bool IsInCohort => Main.AB.m_ActiveAB == cABManager.eAB.AUTO_PASSENGER_CARRIER;

    protected override void OnEnable() => Object.Active = IsInCohort;

    public void Restart()
    {
        m_fUnboardingTimer = 2f;
        m_nPassengerCount = Main.Incremental.m_nStartingsPassengers + Main.SaveDataPlayer.PassengersUpgradeLevel - 1;
        m_fBalance = 0f;
        for (int i = 0; i < m_Passengers.Count; i++)
        {
            var rider = m_Passengers[i];
            rider.Restart();
            rider.Object.Active = i < m_nPassengerCount;
            m_fBalance += rider.Object.LocalPosition.X;
        }
    }

    public void IncrementalRefresh() => Restart();

    /// <summary>The share of the seats in use.</summary>
    public float GetInvWeight() => (float)m_nPassengerCount / m_Passengers.Count;

    /// <summary>The roll, in degrees, that the seat layout gives the plane.</summary>
    public float GetBalance() => -1.5f * m_fBalance;

    public void Revive()
    {
        foreach (var rider in m_Passengers.FindAll(IsAboard))
        {
            rider.Restart();
            rider.Object.Active = true;
        }
    }

    public void Collapse()
    {
        if (IsInCohort)
            m_Passengers.ForEach(rider => rider.Collapse());
    }

    /// <summary>Shakes off a share of the riders, last seats first.</summary>
    public void LosePassengers(float fraction, int minimum)
    {
        int count = Math.Max((int)MathF.Ceiling(m_nPassengerCount * fraction), minimum);
        foreach (var rider in m_Passengers.Where(IsAboard).Reverse().Take(count))
            rider.Collapse();
    }

    /// <summary>Call every frame to let the riders off one by one; those still standing pay. True when all have gone.</summary>
    public bool Unboard()
    {
        if ((m_fUnboardingTimer -= Time.Delta) > 0f)
            return false;

        m_fUnboardingTimer = 0.25f;
        foreach (var rider in m_Passengers.FindAll(IsAboard))
        {
            rider.Unboard(playEffect: !rider.Collasped);
            if (rider.Collasped)
                continue;
            Main.PrototypeGameManager.AddLevelCurrency(
                Money.Times(Main.Config.m_nBaseCurrencyPerPassenger, Main.Incremental.GetCurrencyMultiplier()));
            Flyups.Coin(rider.Object.Position);
            iOSHapticFeedback.Instance.Trigger(iOSFeedbackType.ImpactMedium);
            return false;
        }

        iOSHapticFeedback.Instance.Trigger(iOSFeedbackType.Success);
        return true;
    }

    private static bool IsAboard(cPassenger rider) => rider.Object.Active;
}

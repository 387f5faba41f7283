public partial class cPlayerController
{
    public bool m_bUnlimitedFuel;
    public float m_fStartingFuel, m_fMaxFuel, m_fFuel;
    [Limit(eQuantity.Finite)] public float m_fTapDownFuelLoss = 10f;
    [Limit(eQuantity.Finite)] public float m_fAscendingFuelLossPerSec = 20f;
    public float m_fFuelLossUpgradeMultiplier = 1f;
    [Limit(eQuantity.Finite)] public float m_fOutOfFuelGlideAngle = 15f;
    [Limit(eQuantity.Finite)] public float m_fOutOfFuelGlideVelocity = -30f;
    /// <summary>
    /// Seconds on m_fTimer that an empty plane glides at its speed before Coast starts to slow it.
    /// </summary>
    [Limit(eQuantity.Threshold)] public float m_fOutOfFuelNoseDiveTime = 5f;

    /// <summary>
    /// The lock is set when a tap stops the pump within range. It makes further taps count for
    /// nothing until Refuel clears it.
    /// </summary>
    public bool m_bRefuelling, m_bRefuelLocked;

    [Limit(eQuantity.Finite)] public float m_fMaxMagnetTime = 5f;
    public float m_fMagnetTimer;

    public float GetFuelPercentageRemaining() => m_fFuel / m_fMaxFuel;

    /// <summary>Sizes and fills the tank for the current level.</summary>
    public void GetLevelFuel()
    {
        float multiplier = Main.Incremental.GetFuelMultiplier();
        m_fMaxFuel = Level.GetMaxFuel() * multiplier;
        // The upgrade multiplier scales both the tank and its starting fuel, so it leaves the
        // share shown on the gauge unchanged.
        m_fStartingFuel = m_bUnlimitedFuel ? m_fMaxFuel : Level.GetFuel() * multiplier;
        m_fFuel = m_fStartingFuel;
        m_fFuelLossUpgradeMultiplier = Main.Incremental.GetFuelLossMultiplier();
        ShowFuel(force: true);
    }

    public void AddFuel(float amount)
    {
        m_fFuel = MathF.Min(m_fFuel + amount, m_fMaxFuel);
        ShowFuel(force: false);
        // BurnFuel cuts the power but leaves m_bInputDown set, so a pickup restarts the engine
        // under a finger that is still held. Without this the player would have to lift and press
        // again.
        if (!m_bPowerOn && m_bInputDown && m_fFuel > 0f && !m_bTouchdown && !m_bRefuelling)
            StartThrust();
    }

    /// <summary>A long-haul stop: the plane waits at the pump, and then takes off afresh.</summary>
    public void StartRefuelling()
    {
        m_bRefuelling = m_bOnRunway = true;
        // Clearing m_bInputDown lets the next tap through to stop the pump, since ProcessTapDown
        // ignores a finger already down. While m_bRefuelling is set, Brake does not count an
        // empty, standing plane as a failed take-off.
        m_bInputDown = m_bTakenOff = m_bTouchdown = m_bOnGround = false;
        SetColliderSize(m_fTakeoffRadius, m_fTakeoffHeight);
        m_Rigidbody.Velocity = m_Velocity = new Vector3(0f, msc_RollingSink, 0f);
        EnableBrakingFX(false);
        Main.HUD.StartRefuel();
        Main.UIManager.ShowPage(cPage.ePage.REFUEL_SCREEN);
    }

    /// <summary>Fills up to what the next leg needs, plus the given share of the room above that.</summary>
    public void Refuel(float refuelPercentage)
    {
        float required = Level.GetFuelRequiredToNextRunway(m_nRunwayCount);
        // With 40 required, a tank of 100 and a share of 0.5, the target is 70. Fuel already above
        // the target is kept.
        float target = float.Lerp(required, m_fMaxFuel, Maths.Clamp01(refuelPercentage));
        if (m_fFuel < target)
            AddFuel(target - m_fFuel);
        Main.HUD.ShowInputText();
        // Cleared only after AddFuel, which would otherwise start the engine if the finger were
        // still down.
        m_bRefuelling = m_bRefuelLocked = false;
        m_nRunwayCount++;
        Main.UIManager.HidePage(cPage.ePage.REFUEL_SCREEN);
    }

    public void AddMagnetTime(float seconds)
    {
        // The level is told only when the magnet goes from off to on; later pickups just extend
        // the time, up to the maximum.
        if (seconds > 0f && m_fMagnetTimer == 0f)
            Level.SetMagnet(true);
        m_fMagnetTimer = MathF.Min(m_fMaxMagnetTime, m_fMagnetTimer + seconds);
        Main.HUD.SetMagnet(m_fMagnetTimer / m_fMaxMagnetTime);
    }

    /// <summary>
    /// Takes fuel and, once the tank is dry, cuts the power and restarts m_fTimer as the glide
    /// clock that Coast reads. The physics step also calls it with zero, to bring a tank that a tap
    /// left below zero through the same shutdown.
    /// </summary>
    private void BurnFuel(float amount)
    {
        m_fFuel = MathF.Max(m_fFuel - amount, 0f);
        ShowFuel(force: false);
        if (m_fFuel > 0f)
            return;
        m_bPowerOn = false;
        m_fTimer = 0f;
        EnableContrails(false);
        EnableGlidePFX(true);
    }

    private void StopFuelPump()
    {
        // Both ends are allowed: exactly 0 or 1 locks the pump, and only a value outside them ends
        // the run.
        float percentage = Main.RefuelScreen.GetRefuelPercentage();
        if (percentage < 0f)
            Death(eDeathMethods.UnderFuel);
        else if (percentage > 1f)
            Death(eDeathMethods.OverFuel);
        else
            m_bRefuelLocked = true;
    }

    private void ShowFuel(bool force) => Main.HUD.SetFuel(GetFuelPercentageRemaining(), force);

    private void UpdateMagnet(float dt)
    {
        m_fMagnetTimer = MathF.Max(m_fMagnetTimer - dt, 0f);
        // Sent on every step at zero, not just when the time runs out.
        if (m_fMagnetTimer == 0f)
            Level.SetMagnet(false);
        Main.HUD.SetMagnet(m_fMagnetTimer / m_fMaxMagnetTime);
    }
}

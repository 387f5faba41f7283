/// <summary>A zone around a hazard that pays a plane which comes out of it in one piece.</summary>
public class cNearMiss : Component
{
    protected override void OnTriggerExit(Collider other)
    {
        var plane = Main.Player;
        var run = Main.PrototypeGameManager;
        if (run.m_CurrentState != cPrototypeGameManager.eState.GAMEPLAY || plane.IsDead() || plane.InProximity())
            return;

        // Being lifted out of the zone by a revival is no feat.
        if (plane.m_nCameraLockStabilityCounter > 0)
            return;

        plane.NearMiss();
        Main.HUD.NearMiss();
        var record = Main.SaveDataPlayer;
        record.SetCurrency(Money.Add(record.GetCurrency(), Main.Config.m_nNearMissCurrency_Better));
        Main.CurrencyBar.RefreshCurrency(run.GetTotalCurrency());
    }
}

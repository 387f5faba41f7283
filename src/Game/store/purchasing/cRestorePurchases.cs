/// <summary>Runs a restore for its button, one at a time.</summary>
public sealed class cRestorePurchases : Component
{
    public bool m_IsRestoring;

    public void StartResorePurchases()
    {
        if (Main.PelStoreManager == null || m_IsRestoring)
            return;

        Main.AudioManager.TryPlaySound(cAudioManager.eSound.BUTTON_PRESS);
        Main.InputManager.ResetInput();
        // Set before the call, because a refused restore raises OnEndMarketRestore at once; set
        // afterwards, the flag would stay true and block every later press.
        m_IsRestoring = true;
        Main.PelStoreManager.RestorePurchases();
    }

    public void FinishedRestoring() => m_IsRestoring = false;

    protected override void OnWake() => cPelStoreManager.OnEndMarketRestore += FinishedRestoring;

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => cPelStoreManager.OnEndMarketRestore -= FinishedRestoring;
}

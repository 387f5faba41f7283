// PENDING
public sealed class cGameManager : Component
{
    public enum eState { LOADING, SHOWING_POPUP, CHARACTER_SELECT_DISPLAY, ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON, ADS_FOLLOW_ON_STATE, TITLE_SCREEN, PLAYING, STORE, PAUSED, NONE }
    public eState m_State;
    public bool IsTransitioning() => false;
    public void StartState(eState state, bool bAfterAds) { }
    public void TransitionToState(eState state) { }
    public void StartStateAfterAds(string location, eState state) { }
    public void PageTransitionInStarted(ePage page) { }
    public void PageTransitionInEnded(ePage page) { }
    public void PageTransitionOutStarted(ePage page) { }
    public void PageTransitionOutEnded(ePage page) { }
}

/*
 * Empties the plane after a landing and then calls LevelComplete. BeginUnloading picks one of two
 * ways: the passenger carrier is polled from UpdateUnloading until it has finished, while
 * otherwise the player taps and UnloadTourists throws out a group each time. When nobody is left
 * aboard, m_bDespawnTourists turns the taps off and the payout on, and CollectFare removes one
 * tourist and one piece of luggage at a time until the lists are empty.
 */
using static GameEnums;

public partial class cResultsScreen
{
    private const int msc_TouristsAboard = 12;
    private const float msc_FirstPayoutDelay = 1;
    private const float msc_PayoutInterval = 0.1f;

    private static readonly eObjectType[] msc_LuggageTypes = [eObjectType.LUGGAGE_01, eObjectType.LUGGAGE_02, eObjectType.LUGGAGE_03];

    public SceneObject m_TapToUnloadText = null!;

    private readonly List<cTourist> m_Tourists = [];
    private readonly List<cLuggage> m_Luggage = [];
    private readonly int m_nTouristsPerTap = 4;
    private int m_nTotalTouristsToSpawn;
    private bool m_bDespawnTourists;
    private float m_fDespawnTouristTimer;
    private bool m_bUnboardingPassengers;
    private Vector3 m_TapToUnloadTextScale = Vector3.One;

    private void BeginUnloading()
    {
        m_bUnboardingPassengers = Main.AB.m_ActiveAB == cABManager.eAB.AUTO_PASSENGER_CARRIER
            && !Run.m_bBonusModeActive && !Main.LevelManager.IsChallenge();
        if (m_bUnboardingPassengers)
            return;

        // Twelve aboard at four per tap takes three taps, leaving 8, 4 and 0.
        m_nTotalTouristsToSpawn = msc_TouristsAboard;
        SetUnloadHintScale(1);
        CallAfter(msc_CelebrationTime, EnableTapToUnloadText);
    }

    public void EnableTapToUnloadText()
    {
        m_TapToUnloadText.Active = true;
        m_FullscreenButton.Active = true;
    }

    private void UnloadTourists()
    {
        int count = Math.Min(m_nTouristsPerTap, m_nTotalTouristsToSpawn);
        for (int i = 0; i < count; i++)
        {
            cTourist tourist = ThrowOut<cTourist>(eObjectType.TOURIST);
            tourist.SelectMaterials(Main.Pooling.Object.Require<cTouristMaterials>());
            m_Tourists.Add(tourist);
            m_Luggage.Add(ThrowOut<cLuggage>(msc_LuggageTypes[Rng.Range(0, msc_LuggageTypes.Length)]));
        }

        m_nTotalTouristsToSpawn -= count;
        Vibrate(iOSHapticFeedback.iOSFeedbackType.Success);
        if (m_nTotalTouristsToSpawn > 0)
        {
            // UpdateUnloading grows the hint back at 2 per second, so each tap makes it pulse for
            // a quarter of a second.
            SetUnloadHintScale(0.5f);
            return;
        }

        m_bDespawnTourists = true;
        // The first fare comes after 1 second and the other eleven at least 0.1 seconds apart, so
        // the payout lasts about 2.1 seconds.
        m_fDespawnTouristTimer = msc_FirstPayoutDelay;
        m_TapToUnloadText.Active = false;
        m_FullscreenButton.Active = false;
    }

    private static T ThrowOut<T>(eObjectType type) where T : Component
    {
        SceneObject plane = Main.Player.Object;
        iPooledObject thrown = Main.Pooling.Pop(type);
        thrown.GetOwnerObject().Position = plane.Position + 3 * plane.Right + 0.25f * Vector3.UnitY;

        Body body = thrown.GetRigidbody()!;
        // The direction is turned with the plane but not normalised: without sideways spread its
        // length is about 1.6, so the impulse is roughly 11 to 16.
        Vector3 direction = Vector3.Transform(new Vector3(1, 1.25f, Rng.Range(-0.25f, 0.25f)), plane.Rotation);
        body.AddImpulse(direction * Rng.Range(7f, 10f));
        body.AddAngularImpulse(Rng.InsideUnitSphere * Rng.Range(3f, 5f));
        return thrown.GetOwnerObject().Require<T>();
    }

    private void UpdateUnloading()
    {
        // Without a passenger attachment the result is null, which also differs from false, so the
        // level completes at once. Only false keeps the polling going, and the flag is cleared
        // first so that LevelComplete runs once.
        if (m_bUnboardingPassengers && Main.Player.m_PassengerAttach?.Unboard() != false)
        {
            m_bUnboardingPassengers = false;
            LevelComplete();
        }

        if (m_TapToUnloadTextScale.X < 1)
            SetUnloadHintScale(Maths.MoveTowards(m_TapToUnloadTextScale.X, 1, 2 * Time.Delta));

        // The timer runs only while the payout is on, and at most one fare is collected per frame.
        if (m_bDespawnTourists && (m_fDespawnTouristTimer -= Time.Delta) <= 0)
            CollectFare();
    }

    // Every tourist came out with one piece of luggage, so the two lists empty together.
    private void CollectFare()
    {
        m_Tourists[0].AwardCurrency();
        m_Tourists.RemoveAt(0);
        m_Luggage[0].Despawn();
        m_Luggage.RemoveAt(0);
        m_fDespawnTouristTimer = msc_PayoutInterval;
        if (m_Tourists.Count > 0)
            return;

        m_bDespawnTourists = false;
        LevelComplete();
    }

    private void SetUnloadHintScale(float scale) => m_TapToUnloadText.LocalScale = m_TapToUnloadTextScale = new Vector3(scale);
}

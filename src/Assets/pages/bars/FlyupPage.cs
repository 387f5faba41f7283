using static cFlyupScreen;

namespace Puddlejumper.Assets;

/// <summary>The coins, stars and diamonds on their way to the counters.</summary>
internal static class FlyupPage
{
    public static void Build(PageBuilder page) => page.Screen(new cFlyupScreen
    {
        m_FlyupPrefabs =
        [
            Flyup(eFlyupType.CURRENCY, Icons.Coin, 84, seconds: 0.5f, flyup => flyup.AddSound(Sounds.Coin, 0.16f)),
            Flyup(eFlyupType.STAR, Icons.Star, 96, seconds: 0.5f, flyup => flyup.AddSound(Sounds.Star, 0.33f)),
            Flyup(eFlyupType.PREMIUM_CURRENCY, Icons.Diamond, 104, seconds: 0.7f),
        ],
    });

    // A flyup sets off at once and small, as it starts right on top of the plane.
    private static Template Flyup(eFlyupType type, Sprite icon, float size, float seconds, Action<SceneObject>? addSound = null) =>
        new(type.ToString(), root =>
        {
            // Made switched off, or filling the pool would be heard.
            root.Active = false;
            addSound?.Invoke(root);
            new Node(root).Size(size, size).With(new Picture { Sprite = icon }).With(new cFlyup
            {
                m_FlyupType = type,
                m_fDuration = seconds,
                m_MovementCurve = Curve.Smooth((0, 0), (0.35f, 0.18f), (1, 1)),
                m_ScaleCurve = Curve.Smooth((0, 0.3f), (0.35f, 1.15f), (1, 0.75f)),
            });
        });
}

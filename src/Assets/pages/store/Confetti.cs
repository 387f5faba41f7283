/*
 * Builds a hidden-or-shown burst of confetti as one looping-free animation: ConfettiBurst creates
 * the pieces under a group, gives each a random throw, and keys their motion and fade into a
 * single clip that the group's animator plays.
 */
namespace Puddlejumper.Assets;

/// <summary>Confetti for pages, where the world's particles cannot be seen.</summary>
internal static class Confetti
{
    private const float Seconds = 2.6f;

    private static readonly Tone[] Tones = [Tone.Yellow, Tone.Red, Tone.Green, Tone.Blue, Tone.White, Tone.Orange];

    /// <summary>Bursts from its middle and flutters down each time that it is activated.</summary>
    public static Node ConfettiBurst(this Node parent, int pieces, float reach)
    {
        Node burst = parent.Group("Confetti", 0, 0);
        // Seeded with the piece count, so bursts with the same count scatter identically every
        // time.
        var random = new Random(pieces);
        var clip = new Clip();
        for (int i = 0; i < pieces; i++)
        {
            Node<Picture> piece = i % 5 == 0 ? burst.Icon(Flourishes.PlainStar, 64) : burst.Box(Colour.White, 40, 24, 6);
            piece.Tint(Tones[i % Tones.Length].Light);
            (float sin, float cos) = MathF.SinCos(MathF.Tau * random.NextSingle());
            // Sideways throw is narrowed to 0.7 and 0.3 is added upwards, so more pieces rise than
            // drop; the last factor spreads distances between 0.3 and 1 of the throw.
            Vector2 thrown = new Vector2(0.7f * cos, sin + 0.3f) * reach * (0.3f + 0.7f * random.NextSingle());
            float spin = 1000 * (random.NextSingle() - 0.5f), flutter = 5 + 7 * random.NextSingle();
            clip.Key(Move, (0, 0), (Seconds, Seconds, Ease.Linear)).Fade(piece.Part, (Seconds - 0.6f, 1), (Seconds, 0));

            void Move(float time)
            {
                // The throw is about 92% spent after 0.5 s, while the fall grows with the square
                // of time to about 0.95 of reach at 2.6 s.
                piece.Rect.AnchoredPosition = thrown * (1 - MathF.Exp(-5 * time)) - new Vector2(0, 0.14f * reach * time * time);
                piece.Object.LocalEuler = new Vector3(0, 0, spin * time);
                piece.Object.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(flutter * time), 1);
            }
        }
        return burst.With(new Animator { Controller = AnimatorController.Playing(clip) });
    }
}

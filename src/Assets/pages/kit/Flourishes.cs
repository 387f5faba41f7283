namespace Puddlejumper.Assets;

/// <summary>Small animated pieces that the pages of a flight share.</summary>
public static class Flourishes
{
    /// <summary>A white star, for tinting.</summary>
    public static readonly Sprite PlainStar = Sketch.Icon(s => s.Star(50, 54, 50, 0xFFFFFF, 0xE4ECF7));

    /// <summary>Swells into place each time it is activated.</summary>
    public static T Appearing<T>(this T node, float delay = 0) where T : Node =>
        node.With(new Animator { Controller = AnimatorController.Playing(new Clip().PopIn(node, delay)) });

    public static Clip PopIn(this Clip clip, SceneObject target, float at) =>
        clip.Scale(target, (at, 0), (at + 0.28f, 1, Ease.OutBack));

    /// <summary>Makes a text a word that bursts out on "Play", stays a moment and fades.</summary>
    public static Animator Callout(this Node<Label> text, float seconds)
    {
        Clip burst = new Clip()
            .Scale(text, (0, 0.2f), (0.22f, 1, Ease.OutBack), (seconds - 0.2f, 1.05f), (seconds, 1.3f, Ease.In))
            .Fade(text.Part, (0, 1), (seconds - 0.2f, 1), (seconds, 0));
        Clip unseen = new Clip().Fade(text.Part, (0, 0));
        return text.Object.Add(new Animator { Controller = AnimatorController.OneShot("Play", burst, unseen) });
    }

    /// <summary>A finger that taps, or presses and stays down while its "Hold" is set.</summary>
    public static Node<Animator> FingerHint(this Node parent, bool holding)
    {
        Node<Animator> hint = parent.Child("Finger", new Animator()).Size(150, 150);
        Node<Picture> ripple = hint.Icon(Sprites.Ring, 130).At(-10, 56);
        Node finger = hint.Icon(Icons.Finger, 150);

        Clip Press(float held) => new Clip(held + 0.5f)
            .Scale(finger, (0, 1.12f), (0.15f, 0.88f, Ease.In), (0.15f + held, 0.88f), (0.35f + held, 1.12f))
            .Scale(ripple, (0.15f, 0.3f), (0.35f + held, 1.2f, Ease.Out))
            .Fade(ripple.Part, (0.14f, 0), (0.15f, 0.95f), (0.1f + held, 0.8f), (0.35f + held, 0))
            .Looping();

        hint.Part.Controller = AnimatorController.Switch("Hold", Press(0.1f), Press(0.9f)).Default("Hold", holding);
        return hint;
    }

    /// <summary>A button that plays a video, and the greyed twin that stands in while there is none. Both start hidden.</summary>
    public static (ButtonNode Live, ButtonNode Greyed) VideoOffer(
        this Node parent, eButton id, float width, float height, Action<ButtonNode> fill)
    {
        return (Build(id, Tone.Purple), Build(eButton.NO_ID, Tone.Slate));

        ButtonNode Build(eButton button, Tone tone)
        {
            ButtonNode pill = parent.Pill(button, tone, width, height).Hidden().Appearing();
            pill.Icon(Icons.Video, 0.58f * height);
            fill(pill);
            return pill;
        }
    }
}

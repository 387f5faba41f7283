/*
 * Lays three beads over a progress line and gives them to the level bar. AddNode stacks the looks
 * of a bead in one node and builds an animator that shows one at a time, chosen by the flags
 * Locked, Selected and Completed.
 */
namespace Puddlejumper.Assets;

/// <summary>A world's two levels and its challenge, as beads on a line.</summary>
internal static class LevelNodes
{
    private const float Pitch = 176;
    private const float Bead = 96;

    public static void Add(Node parent, cLevelBar bar)
    {
        // The line is 2 * 176 = 352 long, so it ends at the centres of the outer beads, and is
        // added first to lie beneath them.
        bar.m_Line = parent.Bar(Tone.Green, 2 * Pitch, 34);
        bar.m_LevelNodes = [AddNode(parent, -Pitch, null), AddNode(parent, 0, null)];
        bar.m_EndNode = AddNode(parent, Pitch, Icons.Trophy);
    }

    private static cLevelBar.cLevelNode AddNode(Node parent, float x, Sprite? icon)
    {
        Node node = parent.Group("Node", Bead, Bead).At(x, 0);
        Node<Picture> ripple = node.Icon(Sprites.Ring, Bead);
        (string Flag, Node Face, float Scale)[] looks =
        [
            ("Locked", node.Icon(Tone.Slate.Pill, Bead), 0.86f),
            ("Selected", node.Icon(icon == null ? Tone.Yellow.Pill : Tone.Red.Pill, Bead), 1.12f),
            ("Completed", node.Icon(Tone.Green.Pill, Bead), 0.86f),
        ];
        // A bead with an icon has no number, so its m_Text is null.
        Label? number = icon == null ? node.Text("", 48, Bead - 20).At(0, 4).Part : null;
        if (icon != null)
            node.Icon(icon, 0.68f * Bead).At(0, 4);

        var controller = new AnimatorController();
        foreach ((string flag, Node face, float scale) in looks)
        {
            Clip settled = Showing(face).Scale(node, (0, scale)).Fade(ripple.Part, (0, 0));
            // A flag leads to one of two states: with Force the bead takes its final look at once,
            // and without it Selected plays the arrival first. The other two looks use the settled
            // clip either way.
            controller.Any.To(controller.State(flag, settled)).When(flag).When("Force");
            controller.Any.To(controller.State($"Becoming {flag}", flag == "Selected" ? Arriving(face, scale) : settled))
                .When(flag).Unless("Force");
        }

        return new cLevelBar.cLevelNode { m_Animator = node.Object.Add(new Animator { Controller = controller }), m_Text = number };

        // Keys all three faces, not just the wanted one, so whatever was on before is switched
        // off. Arriving relies on Locked being first in the list.
        Clip Showing(Node face) => looks.Aggregate(new Clip(), (clip, look) => clip.Active(look.Face, (0, look.Face == face)));

        // It lights up as the line reaches it.
        Clip Arriving(Node face, float scale) => new Clip()
            .Active(looks[0].Face, (0, true), (0.4f, false))
            .Active(face, (0, false), (0.4f, true))
            .Scale(node, (0.4f, looks[0].Scale), (0.52f, 1.5f, Ease.Out), (0.8f, scale, Ease.OutBack))
            .Scale(ripple, (0.4f, 1), (0.9f, 2, Ease.Out))
            .Fade(ripple.Part, (0.39f, 0), (0.4f, 1), (0.9f, 0));
    }
}

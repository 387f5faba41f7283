/*
 * Stacks a burst of rays, an empty socket and a hidden star in one tilted group and returns an
 * animator for them. The triggers Success, SuccessPop and Failed each start a state of their own,
 * reachable from any other.
 */
namespace Puddlejumper.Assets;

/// <summary>An empty socket into which a star slams, or which shakes its head.</summary>
internal static class RatingStar
{
    public static Animator Add(Node parent, float x, float y, float size, float tilt)
    {
        Node mark = parent.Group("Star", size, size).At(x, y).Turn(tilt);
        Node<Picture> burst = mark.Icon(Sprites.Rays, 1.9f * size).Tint(Palette.Gold);
        Node socket = mark.Icon(Icons.EmptyStar, size);
        Node<Picture> star = mark.Icon(Icons.Star, size).Hidden();
        star.Object.AddSound(Sounds.Star, 0.4f);

        var controller = new AnimatorController();
        controller.State("Empty", new Clip().Active(star, (0, false)).Fade(burst.Part, (0, 0)).Roll(socket, (0, 0)));
        // The burst starts at 0.14 s, the moment the star, falling from 2.6 times its size, hits
        // the socket at 0.85 and begins to spring back.
        On("Success", Bursting(0.14f)
            .Active(star, (0, true))
            .Fade(star.Part, (0, 0), (0.08f, 1))
            .Scale(star, (0, 2.6f), (0.14f, 0.85f, Ease.In), (0.36f, 1, Ease.OutBack))
            .Roll(star, (0, 60), (0.14f, 0, Ease.In)));
        // Leaves the star's visibility alone, so it pops a star that is already showing.
        On("SuccessPop", Bursting(0).Scale(star, (0, 1), (0.12f, 1.3f, Ease.Out), (0.45f, 1, Ease.OutBack)));
        On("Failed", new Clip().Roll(socket, (0, 0), (0.08f, 12), (0.18f, -10), (0.28f, 5), (0.36f, 0)));
        return mark.Object.Add(new Animator { Controller = controller });

        void On(string trigger, Clip clip) => controller.Any.To(controller.State(trigger, clip)).OnTrigger(trigger);

        // Bursting(0.14) is fully lit at 0.16 s and gone at 0.64, still growing as it fades.
        Clip Bursting(float at) => new Clip()
            .Scale(burst, (at, 0.5f), (at + 0.5f, 1.3f, Ease.Out))
            .Fade(burst.Part, (at, 0), (at + 0.02f, 1), (at + 0.5f, 0, Ease.In));
    }
}

namespace Puddlejumper.Assets;

/// <summary>A gift that fills with stars, and starts to shake once the bonus level is earned.</summary>
internal sealed record BonusButton(SceneObject Holder, Label Text, Picture Fill, Animator Animator, Button Button)
{
    /// <param name="width">The width, for a button in a column of wider ones; square without it.</param>
    public static BonusButton Add(Node parent, float size, float? width = null)
    {
        float wide = width ?? size;
        Node holder = parent.Group("Bonus button", wide, size);
        Node rays = holder.Icon(Sprites.Rays, 2.1f * size).Tint(Palette.Gold).Spinning(8);
        ButtonNode button = holder.Tile(eButton.BONUS_BAR_PLAY, Tone.White, wide, size);
        Node lit = button.Image(Tone.Yellow.Tile, wide, size);
        Node gift = button.Icon(Icons.Gift, 0.62f * size).At(0, 0.19f * size);
        Node<Picture> bar = button.Bar(Tone.Yellow, wide - 20, 50).At(0, -0.23f * size);
        Label text = bar.Text("", 36, wide - 30);

        Clip waiting = new Clip().Active(rays, (0, false)).Active(lit, (0, false)).Scale(button, (0, 1)).Roll(gift, (0, 0));
        Clip earned = new Clip(1.2f).Active(rays, (0, true)).Active(lit, (0, true))
            .Scale(button, (0, 1), (0.2f, 1.1f), (0.6f, 1))
            .Roll(gift, (0, 0), (0.1f, 14), (0.22f, -14), (0.34f, 10), (0.46f, -6), (0.56f, 0))
            .Looping();
        Animator animator = holder.Object.Add(new Animator { Controller = AnimatorController.Switch("On", waiting, earned) });
        return new BonusButton(holder, text, bar, animator, button);
    }
}

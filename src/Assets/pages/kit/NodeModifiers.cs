namespace Puddlejumper.Assets;

/// <summary>Place, dress and animate a node, and return it for more.</summary>
public static class NodeModifiers
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Puts the node's pivot, which is its middle unless changed, this far from its parent's middle.</summary>
        public T At(float x, float y) => node.At(Anchor.Centre, x, y);

        public T At(Anchor anchor, float x, float y)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = Fraction(anchor);
            node.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public T Size(float width, float height)
        {
            if (node.Rect.AnchorMin != node.Rect.AnchorMax)
                node.At(0, 0);
            node.Rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        public T Pivot(Anchor pivot) => node.Do(() => node.Rect.Pivot = Fraction(pivot));

        /// <summary>Covers the parent, but for a margin.</summary>
        public T Stretch(float margin = 0) => node.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float bottom, float right, float top)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.Rect.SizeDelta = -new Vector2(left + right, bottom + top);
            node.Rect.AnchoredPosition = new Vector2(left, bottom) + node.Rect.SizeDelta * node.Rect.Pivot;
            return node;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turn(float degrees) => node.Do(() => node.Object.LocalEuler = new Vector3(0, 0, degrees));

        public T Scale(float scale) => node.Do(() => node.Object.LocalScale = new Vector3(scale));

        public T Tint(Colour colour) => node.Do(() => node.Object.Require<Widget>().Colour = colour);

        public T Hidden() => node.Do(() => node.Object.Active = false);

        public T Named(string name) => node.Do(() => node.Object.Name = name);

        public T With(Component component) => node.Do(() => node.Object.Add(component));

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulsing(float amount = 0.06f, float seconds = 1.1f) =>
            node.Looping(new Clip().Scale(node, (0, 1), (seconds / 2, 1 + amount), (seconds, 1)));

        /// <summary>Floats up and down about the place that it has by now.</summary>
        public T Bobbing(float height = 14, float seconds = 2)
        {
            float rest = node.Rect.AnchoredPosition.Y;
            return node.Looping(
                new Clip().Key(y => node.Rect.AnchoredPosition.Y = rest + y, (0, -height), (seconds / 2, height), (seconds, -height)));
        }

        public T Spinning(float seconds = 14) => node.Looping(new Clip().Roll(node, (0, 0), (seconds, -360, Ease.Linear)));

        public T Looping(Clip clip) => node.With(new WidgetAnimation(clip));

        private T Do(Action change)
        {
            change();
            return node;
        }
    }

    extension(Node<Label> text)
    {
        /// <summary>Ink without an outline, for reading on a panel.</summary>
        public Node<Label> Plain(Colour? colour = null)
        {
            text.Part.Colour = colour ?? Palette.Ink;
            return text.Styled(style => style with { Outline = 0, Drop = 0 });
        }

        /// <summary>Lets the text take several lines in a box this high.</summary>
        public Node<Label> Wrapped(float height)
        {
            text.Part.Rect.SizeDelta.Y = height;
            return text.Styled(style => style with { Wrap = true });
        }

        /// <summary>Sets the text from the left, and moves the pivot there.</summary>
        public Node<Label> Left() => text.Pivot(Anchor.Left).Styled(style => style with { Align = TextAlign.Left });

        public Node<Label> Right() => text.Pivot(Anchor.Right).Styled(style => style with { Align = TextAlign.Right });

        public Node<Label> Styled(Func<TextStyle, TextStyle> change)
        {
            text.Part.Style = change(text.Part.Style);
            return text;
        }
    }

    private static Vector2 Fraction(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}

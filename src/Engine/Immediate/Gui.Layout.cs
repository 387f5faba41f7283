namespace Puddlejumper.Engine;

public static partial class Gui
{
    /// <summary>Controls placed one under another down a window, or side by side within a row, each a line high unless asked.</summary>
    public static class Layout
    {
        private sealed class Area
        {
            public Rect Bounds;
            public float Cursor;
            public int Columns, Column;
            public float RowHeight;
            public Vector2 Scroll;
            public int ScrollId;
        }

        private static readonly Stack<Area> Areas = [];

        private static float Line => Skin.LineHeight * Unit;

        private static float Spacing => Skin.Spacing * Unit;

        /// <summary>Reserves the room for something drawn by other means, across the whole width.</summary>
        public static Rect GetRect(float height)
        {
            Area area = Areas.Peek();
            if (area.Columns > 0)
            {
                float width = (area.Bounds.Width - Spacing * (area.Columns - 1)) / area.Columns;
                var cell = new Rect(area.Bounds.X + area.Column++ * (width + Spacing), area.Bounds.Y + area.Cursor, width, height);
                area.RowHeight = MathF.Max(area.RowHeight, height);
                return cell;
            }
            var rect = new Rect(area.Bounds.X, area.Bounds.Y + area.Cursor, area.Bounds.Width, height);
            area.Cursor += height + Spacing;
            return rect;
        }

        public static void Space(float height) => GetRect(height);

        public static void Label(string text, int lines = 1) => Gui.Label(GetRect(lines * Line), text);

        public static bool Button(string text, int lines = 1) => Gui.Button(GetRect(lines * Line), text);

        /// <summary>Lays out what follows in a row of equal columns, until <see cref="EndHorizontal"/>.</summary>
        public static void BeginHorizontal(int columns) => (Areas.Peek().Columns, Areas.Peek().Column) = (columns, 0);

        public static void EndHorizontal()
        {
            Area area = Areas.Peek();
            area.Cursor += area.RowHeight + Spacing;
            (area.Columns, area.RowHeight) = (0, 0);
        }

        /// <summary>
        /// Shows what follows through the rest of the area, scrolled down by <paramref name="scroll"/>. A drag that begins on it
        /// and not on a control scrolls it.
        /// </summary>
        public static void BeginScrollView(Vector2 scroll)
        {
            Area outer = Areas.Peek();
            var view = new Rect(outer.Bounds.X, outer.Bounds.Y + outer.Cursor, outer.Bounds.Width, outer.Bounds.Height - outer.Cursor);
            outer.Cursor = outer.Bounds.Height;
            int id = ++nextId;
            Rect seen = Place(view).Intersection(clip);
            if (PressedNow && seen.Contains(pointer))
                hot = id;
            BeginGroup(view);
            origin -= scroll;
            Begin(new Rect(0, 0, view.Width, view.Height));
            (Areas.Peek().Scroll, Areas.Peek().ScrollId) = (scroll, id);
        }

        /// <summary>Returns the new scroll position.</summary>
        public static Vector2 EndScrollView()
        {
            Area inner = Areas.Peek();
            float spare = MathF.Max(0, inner.Cursor - Spacing - inner.Bounds.Height);
            Vector2 scroll = inner.Scroll;
            if (hot == inner.ScrollId && down)
                scroll.Y -= scrollDelta.Y;
            scroll.Y = Maths.Clamp(scroll.Y, 0, spare);
            End();
            EndGroup();
            return scroll;
        }

        internal static void Begin(Rect bounds) => Areas.Push(new Area { Bounds = bounds });

        internal static void End() => Areas.Pop();

        // A pass that a callback's exception cut short leaves nothing behind for the next.
        internal static void Reset() => Areas.Clear();
    }
}

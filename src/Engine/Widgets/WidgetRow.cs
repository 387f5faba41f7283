namespace Puddlejumper.Engine;

/// <summary>
/// Lines its active children up side by side just before they are painted, as an icon and the number beside it. Labels
/// take the width of their text, or share what room there is.
/// </summary>
public sealed class WidgetRow : Component
{
    public float Spacing { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;

    internal void Arrange(Rect bounds)
    {
        IReadOnlyList<SceneObject> children = Object.Children;
        float rigid = -Spacing, text = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active || children[i].Get<WidgetRect>() is not { } rect)
                continue;
            Label? label = children[i].Get<Label>();
            text += label?.PreferredWidth ?? 0;
            rigid += Spacing + (label == null ? rect.SizeDelta.X : 0);
        }

        float squeeze = text > 0 ? Maths.Clamp01((bounds.Width - rigid) / text) : 1;
        float x = (bounds.Width - rigid - text * squeeze) * (int)Align / 2;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active || children[i].Get<WidgetRect>() is not { } rect)
                continue;
            if (children[i].Get<Label>() is { } label)
                rect.SizeDelta.X = label.PreferredWidth * squeeze;
            rect.AnchorMin.X = rect.AnchorMax.X = 0;
            rect.AnchoredPosition.X = x + rect.SizeDelta.X * rect.Pivot.X;
            x += rect.SizeDelta.X + Spacing;
        }
    }

    // Controls must be in their places in a run that paints nothing too. Other rows wait, which spares such a run the fonts.
    protected override void OnAfterUpdate()
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].GetInChildren<Control>() == null)
                continue;
            Arrange(Object.Require<WidgetRect>().Bounds);
            return;
        }
    }
}

// Operations that tidy a page while it is being authored. The game never calls them.
public partial class cPage
{
    public const string msc_KeepRaycastTag = "KeepRaycastTarget";

    /// <summary>
    /// The largest drift that still counts as stray: a scale of 1.0005 becomes 1, while 1.001 is
    /// kept.
    /// </summary>
    private const float msc_fTidyTolerance = 0.00051f;

    public void DisableAllRaycastTargets()
    {
        foreach (Widget widget in Below<Widget>().Where(widget => widget is Picture or Label))
            widget.TakesTouches = false;
    }

    /// <summary>Leaves touches only to the pictures that controls need, and rounds off stray turns and scales.</summary>
    public void DisableAllNonEssencialRaycastTargetsSmart()
    {
        // Everything is switched off first, so the steps below only have to switch on what is
        // needed.
        DisableAllRaycastTargets();
        Object.Get<Animator>()?.Destroy();

        foreach (Control control in Below<Control>())
        {
            // A scroll view is touched on its viewport and a slider on its handle. Any other
            // control, or one whose target has no picture, falls back to a picture found by
            // searching its children.
            WidgetRect? target = (control as ScrollView)?.Viewport ?? (control as Slider)?.Handle;
            (target?.Object.Get<Picture>() ?? control.Object.GetInChildren<Picture>(includeInactive: true))?.TakesTouches = true;
        }
        // This has to follow the reset, which switches tagged pictures off too.
        foreach (Picture picture in Below<Picture>().Where(picture => picture.Object.Tag == msc_KeepRaycastTag))
            picture.TakesTouches = true;

        foreach (SceneObject node in Below<WidgetRect>().Select(rect => rect.Object))
        {
            // Each axis is judged alone, so a turn of (0.0003, 90, 0) becomes (0, 90, 0).
            node.LocalEuler = Snap(node.LocalEuler, 0);
            node.LocalScale = Snap(node.LocalScale, 1);
        }
    }

    public void SetAllAnimationTagsToKeepCullingType() => TagToKeepCulling<WidgetAnimation>();

    public void SetAllAnimatorsTagsToKeepCullingType() => TagToKeepCulling<Animator>();

    /// <summary>
    /// GatherReferences reads this tag and leaves such animations out of the culling changes. It
    /// replaces the tag the object had, msc_KeepRaycastTag included.
    /// </summary>
    private void TagToKeepCulling<T>() where T : Component
    {
        foreach (T component in Below<T>())
            component.Object.Tag = msc_KeepCullingTag;
    }

    private static Vector3 Snap(Vector3 value, float fTo)
    {
        return new Vector3(SnapPart(value.X), SnapPart(value.Y), SnapPart(value.Z));

        float SnapPart(float fPart) => MathF.Abs(fPart - fTo) <= msc_fTidyTolerance ? fTo : fPart;
    }
}

/// <summary>
/// The root of a page. It shows and hides its first child through an animator, and keeps the page's buttons and sliders
/// locked while that plays.
/// </summary>
public partial class cPage : Component
{
    public const string msc_TransitionIn = "TransitionIn";
    public const string msc_TransitionOut = "TransitionOut";
    /// <summary>
    /// Animations on objects with this tag never enter m_Animations, so Show and
    /// TransitionOutComplete leave their culling alone.
    /// </summary>
    public const string msc_KeepCullingTag = "KeepAnimationCullingType";

    public ePage m_Page;
    public AnimatorController? m_AnimatorController;

    private readonly List<WidgetAnimation> m_Animations = new(8);
    private readonly List<cTextUpdater> m_TextToUpdate = new(8);
    /// <summary>
    /// Keyed by the number of the button's enum value. Only buttons marked for global access are
    /// here, and the first one found keeps a contested key.
    /// </summary>
    private readonly Dictionary<int, cButton> m_ButtonReferences = new(16);
    private readonly Dictionary<int, cSlider> m_SliderReferences = new(4);
    private readonly int m_TransitionInTrigger = Animator.Id(msc_TransitionIn);
    private readonly int m_TransitionOutTrigger = Animator.Id(msc_TransitionOut);
    private SceneObject m_PageObject = null!;
    private Animator m_Animator = null!;
    /// <summary>
    /// At most one of these two flags is true. Show and Hide set them as a pair, and the matching
    /// completion method clears its own.
    /// </summary>
    private bool m_bIsTransitioningIN;
    private bool m_bIsTransitioningOUT;
    private int m_nShownCount;
    private List<cSlider> m_Sliders = [];
    private List<Button> m_ButtonComponents = [];

    /// <summary>
    /// False when the animator has no controller, in which case a transition completes within the
    /// call that asked for it.
    /// </summary>
    private bool CanAnimate => m_Animator.Exists() && m_Animator.Controller != null;

    public bool IsInTransition() => m_bIsTransitioningIN || m_bIsTransitioningOUT;

    /// <summary>
    /// Stays true while the page plays its way out, until TransitionOutComplete puts the content
    /// away.
    /// </summary>
    public bool IsPageActive() => m_PageObject.Exists() && m_PageObject.ActiveInScene;

    public int GetShownCount() => m_nShownCount;

    public Animator GetAnimator() => m_Animator;

    public cButton? TryGetButton(int nButton) => m_ButtonReferences.GetValueOrDefault(nButton);

    public cSlider? TryGetSlider(int nSlider) => m_SliderReferences.GetValueOrDefault(nSlider);

    public void Show()
    {
        // A page already shown or coming in is left alone and not counted again, but one on its
        // way out may be turned round.
        if (IsPageActive() && !m_bIsTransitioningOUT)
            return;

        m_PageObject.Active = true;
        // The controls stay locked until TransitionInComplete, so nothing can be pressed on a page
        // that is still moving.
        SetControlsInteractable(false);
        SetAnimationsCulling(AnimationCulling.AlwaysAnimate);
        // The texts are refreshed before the transition plays, so the page does not come in with
        // an outdated setting.
        foreach (cTextUpdater text in m_TextToUpdate)
            text.RefreshText();

        (m_bIsTransitioningIN, m_bIsTransitioningOUT) = (true, false);
        m_nShownCount++;
        // Passes true for the transition screen and false for every other page, so showing an
        // ordinary page also lifts the blocker.
        Main.InputManager?.SetInputBlockerActive(cInputManager.InputBlocker.GameEventSystem, m_Page == ePage.TRANSITION_SCREEN);
        // With nothing to play, no animator state will ever report the end, so the page finishes
        // the transition itself and the game still hears of it.
        if (!TryPlay(m_TransitionInTrigger))
            TransitionInComplete();
    }

    public void Hide()
    {
        // A page still coming in can be hidden. The flags then swap, and a late report of its
        // arrival is ignored.
        if (!IsPageActive() || m_bIsTransitioningOUT)
            return;

        SetControlsInteractable(false);
        (m_bIsTransitioningIN, m_bIsTransitioningOUT) = (false, true);
        if (!TryPlay(m_TransitionOutTrigger))
            TransitionOutComplete();
    }

    public void TransitionInComplete()
    {
        // cPageStaticOn calls this on every update of its state, so the flag lets only the first
        // call of a transition through. It also stops a page that has just begun to leave from
        // being unlocked.
        if (!m_bIsTransitioningIN)
            return;

        SetControlsInteractable(true);
        // The animator is switched off at rest, which also ends the calls from the resting state.
        // TryPlay switches it on again.
        m_bIsTransitioningIN = m_Animator.Enabled = false;
        Main.GameManager?.PageTransitionInEnded(m_Page);
    }

    public void TransitionOutComplete()
    {
        // A page being shown may still be in its hidden state for a moment. Show has cleared this
        // flag by then, so that report does not put the page away again.
        if (!m_bIsTransitioningOUT)
            return;

        // The page is put away before the game hears of it, as the game may answer by showing it again.
        m_bIsTransitioningOUT = m_Animator.Enabled = false;
        m_PageObject.Active = false;
        SetAnimationsCulling(AnimationCulling.WhenUnseen);
        Main.GameManager?.PageTransitionOutEnded(m_Page);
    }

    public void SetButtonsInteractable(bool bInteractable)
    {
        foreach (Button button in m_ButtonComponents)
        {
            // The list is gathered once, on waking, so a button destroyed since then has to be
            // passed over.
            if (button.Exists())
                button.Interactable = bInteractable;
        }
    }

    public void SetSlidersInteractable(bool bInteractable)
    {
        foreach (cSlider slider in m_Sliders)
        {
            if (slider.Exists())
                slider.SetInteractable(bInteractable);
        }
    }

    public void SetAnimationsCulling(AnimationCulling culling)
    {
        foreach (WidgetAnimation animation in m_Animations)
            animation.Culling = culling;
    }

    /// <summary>
    /// Adds to the caller's list without clearing it.
    /// </summary>
    public void GetButtonsRectTransforms(List<WidgetRect> rects) => rects.AddRange(m_ButtonComponents.Select(button => button.Rect));

    protected override void OnWake()
    {
        Main.UIManager.RegisterPage(m_Page, this);
        // The first child holds the page's content and is what gets switched on and off, so a page
        // prefab needs at least one child.
        m_PageObject = Object.Children[0];
        SetUpAnimator();
        GatherReferences();
        // The screens wake after the references are gathered, so their OnAwake can already look up
        // the page's buttons and sliders.
        foreach (IAwake screen in Below<IAwake>())
            screen.OnAwake();
        m_PageObject.Active = false;
    }

    /// <summary>
    /// The page has no work to do per frame, as the animator's states call it back.
    /// </summary>
    protected override void OnStart() => Enabled = false;

    private void SetUpAnimator()
    {
        m_Animator = Object.Get<Animator>() ?? Object.Add<Animator>();
        // Without a controller of its own, the page keeps whichever one its animator already has,
        // though the error is still logged.
        if (m_AnimatorController != null)
            m_Animator.Controller = m_AnimatorController;
        else
            LogMissingAnimator();
        if (!CanAnimate)
            LogMissingAnimator();

        // Unscaled time lets a page come and go while the game's time scale is zero.
        m_Animator.UnscaledTime = true;
        m_Animator.Enabled = false;
    }

    private void LogMissingAnimator() => Log.Error($"Page {m_Page} Animator not assigned!");

    private void GatherReferences()
    {
        m_ButtonComponents = Below<Button>();
        foreach (Button component in m_ButtonComponents)
        {
            if (component.Object.Get<cButton>() is { m_bAccessButtonGlobally: true } button)
                m_ButtonReferences.TryAdd((int)button.m_Button, button);
        }

        m_Sliders = Below<cSlider>();
        foreach (cSlider slider in m_Sliders.Where(slider => slider.m_bAccessSliderGlobally))
            m_SliderReferences.TryAdd((int)slider.m_Slider, slider);
        // Controls start locked, and the first TransitionInComplete frees them.
        SetControlsInteractable(false);

        m_Animations.AddRange(Below<WidgetAnimation>().Where(animation => animation.Object.Tag != msc_KeepCullingTag));
        SetAnimationsCulling(AnimationCulling.WhenUnseen);
        m_TextToUpdate.AddRange(Below<cTextUpdater>().Where(text => text.m_bRefreshOnPageTransition));
    }

    /// <summary>
    /// Returns false when there is nothing to play, and the caller must then complete the
    /// transition itself.
    /// </summary>
    private bool TryPlay(int trigger)
    {
        if (!CanAnimate)
            return false;
        // The animator is off between transitions, so it has to be switched on before it can act
        // on the trigger.
        m_Animator.Enabled = true;
        m_Animator.SetTrigger(trigger);
        return true;
    }

    private void SetControlsInteractable(bool bInteractable)
    {
        SetButtonsInteractable(bInteractable);
        SetSlidersInteractable(bInteractable);
    }

    /// <summary>
    /// Inactive objects are included because the page's content is inactive whenever the page is
    /// hidden.
    /// </summary>
    private List<T> Below<T>() where T : class => Object.GetAllInChildren<T>(includeInactive: true);
}

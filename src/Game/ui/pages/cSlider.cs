/// <summary>Names the slider on its object, so that its page can find and lock it.</summary>
public class cSlider : Component
{
    public enum eSlider { NOT_SET, GRAPHICS_QUALITY, COUNT }

    public eSlider m_Slider;
    public bool m_bAccessSliderGlobally;

    private Slider? m_SliderComponent;

    private Slider SliderComponent => m_SliderComponent ??= Object.Require<Slider>();

    public void SetInteractable(bool bInteractable) => SliderComponent.Interactable = bInteractable;

    /// <summary>No slider acts as it moves: the settings screen commits its own.</summary>
    public void SliderValueChanged(float fValue) { }

    protected override void OnWake() => SliderComponent.Changed += SliderValueChanged;

    protected override void OnEnable()
    {
        if (m_Slider == eSlider.GRAPHICS_QUALITY)
            SliderComponent.Value = (int)Main.QualityManager.m_CurrentQuality;
    }
}

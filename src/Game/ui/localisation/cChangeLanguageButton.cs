/// <summary>Switches to its language when its button is pressed, and hides when that language is not on offer.</summary>
public class cChangeLanguageButton : Component
{
    public string m_LanguageCode = "en";

    protected override void OnWake()
    {
        Object.GetInChildren<Button>()?.Clicked += ButtonPress;
        if (!Localisation.Languages.Any(language => language.Code == m_LanguageCode))
            Object.Active = false;
    }

    public bool IsCurrentLanguage() => Localisation.LanguageCode == m_LanguageCode;

    public void ButtonPress()
    {
        if (IsCurrentLanguage())
            return;

        Localisation.LanguageCode = m_LanguageCode;
        AbstractAnalyticsManager.Instance?.LogSetLanguageChange();
    }
}

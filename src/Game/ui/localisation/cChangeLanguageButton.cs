/// <summary>Switches to its language when its button is pressed, and hides when that language is not on offer.</summary>
public class cChangeLanguageButton : Component
{
    public string m_LanguageCode = "en";

    private List<string> m_AvailableLanguageCodes = [];

    protected override void OnWake()
    {
        Object.GetInChildren<Button>()?.Clicked += ButtonPress;
        m_AvailableLanguageCodes = [.. Localisation.Languages.Select(language => language.Code)];
        if (!m_AvailableLanguageCodes.Contains(m_LanguageCode))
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

/// <summary>Lets the screenshots tool take its pictures in every language that this machine's fonts can show.</summary>
public sealed class cScreenshotLanguages : STool.LanguageAdapter
{
    private Language[] m_Languages = [];
    private string m_OriginalCode = "";

    public override int Count => m_Languages.Length;

    public override void Backup()
    {
        m_Languages = [.. Localisation.Languages];
        m_OriginalCode = Localisation.LanguageCode;
    }

    public override void SetLanguage(int index) => Localisation.LanguageCode = m_Languages[index].Code;

    public override string Current() => Localisation.Current.Name;

    public override void Restore() => Localisation.LanguageCode = m_OriginalCode;
}

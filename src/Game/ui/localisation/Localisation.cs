using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

/// <summary>The texts of data/text by term, in the language that the player has chosen.</summary>
public static partial class Localisation
{
    private const string PreferenceKey = "prefs_key_language";

    private static readonly Language English = new("en", "English", "UI/LanguageSelect/English");

    private static readonly Language[] All =
    [
        English,
        new("fr", "French", "UI/LanguageSelect/French"),
        new("de", "German", "UI/LanguageSelect/German"),
        new("it", "Italian", "UI/LanguageSelect/Italian"),
        new("es", "Spanish", "UI/LanguageSelect/Spanish"),
        new("pt-BR", "Portuguese (Brazil)", "UI/LanguageSelect/BrazillianPortuguese"),
        new("ja", "Japanese", "UI/LanguageSelect/Japanese"),
        new("ko", "Korean", "UI/LanguageSelect/Korean"),
        new("zh-CN", "Chinese (Simplified)", "UI/LanguageSelect/SimplifiedChinese"),
        new("zh-TW", "Chinese (Traditional)", "UI/LanguageSelect/TraditionalChinese"),
    ];

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static Language? current;

    public static event Action? Changed;

    /// <summary>Each is asked in turn for the value of a "{[NAME]}" in a text.</summary>
    public static List<Func<string, string?>> ParameterProviders { get; } = [];

    /// <summary>Every language that the game has, shown by this machine's fonts or not.</summary>
    public static IReadOnlyList<Language> AllLanguages => All;

    /// <summary>The languages on offer: those that the installed fonts can show.</summary>
    public static IEnumerable<Language> Languages => All.Where(CanShow);

    /// <summary>Until the player chooses, the device's language when it is on offer, and otherwise English.</summary>
    public static Language Current => current ?? Use(
        Find(Device.Current.Preferences.GetString(PreferenceKey, "")) ?? Find(Device.Current.Region.LanguageCode) ?? English);

    /// <summary>The English name of the device's language, or its code when the game does not have it.</summary>
    public static string SystemLanguageName => Find(Device.Current.Region.LanguageCode)?.Name ?? Device.Current.Region.LanguageCode;

    /// <summary>Setting a code that is not on offer changes nothing.</summary>
    public static string LanguageCode
    {
        get => Current.Code;
        set
        {
            if (Find(value) is not { } language)
                return;

            Use(language);
            Device.Current.Preferences.SetString(PreferenceKey, language.Code);
            Device.Current.Preferences.Save();
            Changed?.Invoke();
        }
    }

    /// <summary>Every character that the current language's texts use, and the figures that numbers are written with.</summary>
    public static string Characters =>
        new([.. Table(Current).Values.Concat(Table(English).Values).SelectMany(text => text).Concat("0123456789,.+-%×").Distinct()]);

    /// <summary>The term's text in the current language, or else in English, or else the term itself.</summary>
    public static string Translate(string term) => TryTranslate(term, out string? text) ? text : term;

    public static bool TryTranslate(string term, [NotNullWhen(true)] out string? text) =>
        Table(Current).TryGetValue(term, out text) || Table(English).TryGetValue(term, out text);

    /// <summary>Fills in the parameters of a text. One that no provider knows stays as it is.</summary>
    public static string ApplyParameters(string text) => Parameter().Replace(text, match =>
        ParameterProviders.Select(provider => provider(match.Groups[1].Value)).FirstOrDefault(value => value != null) ?? match.Value);

    /// <summary>Reads every language's texts, so that a damaged file stops the start rather than a later change of language.</summary>
    public static void CheckTexts()
    {
        foreach (Language language in All)
            Table(language);
    }

    private static Language Use(Language language)
    {
        Fonts.Language = language.Code;
        return current = language;
    }

    // A regional code with no texts of its own, such as "de-AT", gets those of its language.
    private static Language? Find(string code)
    {
        Language? found = Array.Find(All, language => language.Code == code)
            ?? Array.Find(All, language => language.Code.Split('-')[0] == code.Split('-')[0]);
        return found == null || found == English || CanShow(found) ? found : null;
    }

    private static bool CanShow(Language language) => Fonts.CanShow(Table(English)[language.NameTerm]);

    private static Dictionary<string, string> Table(Language language)
    {
        if (Tables.TryGetValue(language.Code, out Dictionary<string, string>? table))
            return table;

        string file = $"text/{language.Code}.json";
        table = DataFiles.Load<Dictionary<string, string>>(file);
        // Without texts, every term would quietly show the English one or its own key.
        DataFiles.Check(table.Count > 0, file, "", "has no texts");
        return Tables[language.Code] = table;
    }

    [GeneratedRegex(@"\{\[(\w+)\]\}")]
    private static partial Regex Parameter();

    [LoadHook]
    private static void Reset()
    {
        (current, Changed) = (null, null);
        Fonts.Language = English.Code;
        ParameterProviders.Clear();
        Tables.Clear();
    }
}

// PENDING
public static class Localisation
{
    public static string LanguageCode => "en";

    public static string Translate(string term) => term;
}

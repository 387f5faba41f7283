/*
 * Checks the text tables against each other, the generated getters and the labels in the scene,
 * then the choice of language and the filling in of parameters. Table reads a language's file
 * directly, so the tests can compare what is stored with what Localisation returns.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Puddlejumper.Tests;

public class LocalisationTests : AtTheTitle
{
    private static Dictionary<string, string> Table(string code) => DataFiles.Load<Dictionary<string, string>>($"text/{code}.json");

    [Fact]
    public void EveryGetterHasAnEnglishText()
    {
        PropertyInfo[] getters =
            [.. typeof(ScriptLocalization).GetNestedTypes().Append(typeof(ScriptLocalization)).SelectMany(type => type.GetProperties())];
        // The exact count shows when a getter is added or lost, which the check of each getter
        // below can't.
        Assert.Equal(252, getters.Length);
        Assert.All(getters, getter => Assert.Contains((string)getter.GetValue(null)!, Table("en").Values));
    }

    [Fact]
    public void TheTranslationsCoverTheSameTermsAndKeepTheirPlaceholders()
    {
        Dictionary<string, string> english = Table("en");
        foreach (Language language in Localisation.AllLanguages.Skip(1))
        {
            Dictionary<string, string> table = Table(language.Code);
            // Keys are compared with the German table, since English may hold terms that no
            // translation has. Each translated key must exist in English, or the lookup on the
            // next line throws.
            Assert.Equal(Table("de").Keys.Order(), table.Keys.Order());
            Assert.All(table, text => Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value)));
        }

        // Sorted, so a translation may reorder its placeholders but not drop, add or rename one.
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{.*?\}|\[.*?\]").Select(match => match.Value).Order();
    }

    [Fact]
    public void EveryFixedLabelOfEveryPageIsTranslated()
    {
        // Names that read the same in each language are left out, as are the languages' own names.
        string[] names = ["App_Name", "UI/Credits/FontTeko", "UI/Credits/AllInOne/PelloraGames"];
        IEnumerable<string> shown = World.FindAll<LocalisedText>(includeInactive: true).Select(text => text.Term)
            .Except(names).Except(Localisation.AllLanguages.Select(language => language.NameTerm));

        // Without this, a search that found no labels would pass the next check.
        Assert.NotEmpty(shown);
        Assert.Empty(shown.Except(Table("de").Keys));
    }

    /// <summary>Buttons side by side that take a player different ways must not read alike in any language.</summary>
    [Theory]
    [InlineData("QV/Results/OkThanks", "UI/General/Collect")]
    [InlineData("QV/Results/Next", "UI/General/Collect")]
    [InlineData("UI/Adverts/NoThanks", "UI/General/Watch")]
    public void NeighbouringButtonsReadDifferently(string one, string other)
    {
        foreach (Language language in Localisation.AllLanguages)
        {
            Dictionary<string, string> table = Table(language.Code);
            Assert.False(table[one] == table[other], $"{one} and {other} both read \"{table[one]}\" in {language.Code}.");
        }
    }

    [Fact]
    public void AMissingTermFallsBackToEnglishAndThenToItsKey()
    {
        Localisation.LanguageCode = "it";
        // The three terms take the three paths in turn: found in Italian, found only in English,
        // and found in neither, which returns the key.
        Assert.Equal(["Riprova", "Free spin", "No/Such/Term"],
            new[] { "QV/Results/Retry", "UI/TitleScreen/FreeSpin", "No/Such/Term" }.Select(Localisation.Translate));
    }

    /// <summary>
    /// An exact code wins, a regional one falls back to its language, a bare "pt" finds its
    /// regional table, and an unsupported language gives English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("zh-TW", "zh-TW")]
    [InlineData("pt", "pt-BR")]
    [InlineData("fi", "en")]
    public void TheDevicesLanguageIsUsedUntilOneIsChosen(string device, string expected)
    {
        Game.Restart(whileStopped: () => Game.Device.Region.LanguageCode = device);
        Assert.Equal(expected, Localisation.LanguageCode);

        Localisation.LanguageCode = "es";
        // The device still reports its own language, so only a saved choice can give "es" after
        // the game is killed.
        Game.Restart(killed: true);
        Assert.Equal("es", Localisation.LanguageCode);
    }

    [Fact]
    public void TheCreditsLineNamesTheBuildAndBothCohortsWhenTheyDiffer()
    {
        (Main.AB.m_AssignedAB, Main.AB.m_ActiveAB) = ((cABManager.eAB)3, (cABManager.eAB)4);
        SceneObject line = SceneObject.Create("Version");
        Label label = line.Add<Label>();
        // Added after the label, whose text is checked without running a frame.
        line.Add(new cGetVersionForCredits { m_bIncludeABCohort = true });
        Assert.Equal($"{ZabrinManager.BuildVersion} - {ZabrinManager.P4Version} [3 - 4]", label.Text);
    }

    [Fact]
    public void TheHighScoreParameterIsTheBetterOfTheRecordAndTheRun()
    {
        Record.m_HighScore = 40;
        Assert.Equal("Best: 40", Localisation.ApplyParameters(ScriptLocalization.UI_General.HighscoreValue));
        // The record is still 40, so 55 can come only from the score of the current run.
        Run.AddScore(55);
        Assert.Equal("Best: 55", Localisation.ApplyParameters(ScriptLocalization.UI_General.HighscoreValue));

        Game.ExpectErrors("COLOUR not found");
        // An unknown parameter is reported and its placeholder stays in the text unchanged.
        Assert.Equal("{[COLOUR]}", Localisation.ApplyParameters("{[COLOUR]}"));
    }
}

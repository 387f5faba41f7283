/*
 * Lays out one button per language in two columns and gives each a CurrentMark, which listens for
 * language changes and repaints its own button.
 */
namespace Puddlejumper.Assets;

internal static class LanguagePage
{
    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog("UI/LanguageSelect/Title", Tone.Blue, 940, 1330, eButton.LANGUAGE_SELECT_LEAVE);
        foreach ((int index, Language language) in Localisation.AllLanguages.Index())
        {
            // Two columns at -212 and 212, with rows 216 apart going down from 420: index 3 lands
            // at (212, 204).
            ButtonNode button = panel.Tile(eButton.NO_ID, Tone.Blue, 400, 190).At(index % 2 * 424 - 212, 420 - index / 2 * 216);
            button.Named(language.Code).With(new cChangeLanguageButton { m_LanguageCode = language.Code });
            button.Term(language.NameTerm, 54, 350).Wrapped(130).At(0, 8).Styled(style => style with { Language = language.Code });
            button.With(new CurrentMark(language.Code, button.Surface, button.Icon(Icons.Tick, 76).At(Anchor.TopRight, -22, -18)));
        }
    }

    /// <summary>Turns the button of the language in use green, with a tick.</summary>
    private sealed class CurrentMark(string code, Picture surface, SceneObject tick) : Component
    {
        protected override void OnEnable()
        {
            // Refreshes at once as well, since a change made while the page was disabled went
            // unheard. OnDisable has to undo the subscription, or the event would keep calling
            // this component.
            Localisation.Changed += Refresh;
            Refresh();
        }

        protected override void OnDisable() => Localisation.Changed -= Refresh;

        private void Refresh()
        {
            tick.Active = Localisation.LanguageCode == code;
            surface.Sprite = tick.Active ? Tone.Green.Tile : Tone.Blue.Tile;
        }
    }
}

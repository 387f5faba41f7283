namespace Puddlejumper.Assets;

/// <summary>
/// The developer menu: a panel of categories and, in place of it, the panel of one category with a way back. Nothing is handed
/// to the menu, so it has no categories to list.
/// </summary>
internal static class DebugMenuPage
{
    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog("Developer menu", Tone.Slate, 940, 1200, eButton.SHOW_DEBUG_MENU, untranslated: true);

        Node categories = panel.Box(Palette.Sand, 840, 900).At(0, -70).Named("Categories");
        categories.Text("No menu entries", 48, 760).Plain(Palette.SoftInk);
        categories.Group("Category buttons").Stretch(20);

        Node category = panel.Group("Category", 840, 900).At(0, -70).Hidden();
        Node content = category.Box(Palette.Sand, 840, 740).At(Anchor.Top, 0, -370).Group("Content").Stretch(20);
        ButtonNode back = category.Pill(eButton.NO_ID, Tone.Blue, 360, 120).At(Anchor.Bottom, 0, 60);
        back.Icon(Icons.Back, 64);
        back.Text("Back", 46, 200);
        back.With(new cDebugCategoryBack { m_CategoriesPanel = categories, m_CategoryPanel = category });
        category.With(new cDebugCategoryPanel { m_CategoryLayoutGroup = content, m_BackButton = back, m_CategoryContent = content });
        panel.With(new cDebugMessageLog());
    }
}

/// <summary>One getter per text term, giving its text in the current language.</summary>
public static partial class ScriptLocalization
{
    /// <summary>
    /// Terms without a category sit directly on the outer class. The underscore here is in the key
    /// itself.
    /// </summary>
    public static string App_Name => Localisation.Translate("App_Name");
    public static string ExtraCharacters => Localisation.Translate("ExtraCharacters");
    /// <summary>
    /// The hyphen and the space of the key both become underscores, so the member name does not
    /// show which was which.
    /// </summary>
    public static string Montserrat_Regular_SDF => Localisation.Translate("Montserrat-Regular SDF");

    /// <summary>
    /// The key has a space before its slash, which the class name drops. Removing that space from
    /// the string would ask for a different term.
    /// </summary>
    public static class Achievement
    {
        public static string Achievement1 => Localisation.Translate("Achievement /Achievement1");
    }

    /// <summary>
    /// Inside ScriptLocalization the simple name Fonts means this class, not the Fonts type whose
    /// Prepare method cLoadingScreen calls.
    /// </summary>
    public static class Fonts
    {
        public static string PROLAMINA_2_UPDATE_SDF => Localisation.Translate("Fonts/PROLAMINA_2_UPDATE SDF");
    }

    public static class Fonts_Materials_PROLAMINA_2_UPDATE
    {
        public static string SilverScore => Localisation.Translate("Fonts/Materials/PROLAMINA_2_UPDATE/SilverScore");
        /// <summary>
        /// Space, hyphen and space give the three underscores in a row.
        /// </summary>
        public static string SilverScore___DropShadow =>
            Localisation.Translate("Fonts/Materials/PROLAMINA_2_UPDATE/SilverScore - DropShadow");
    }

    public static class Sharing
    {
        public static string ShareCharacter => Localisation.Translate("Sharing/ShareCharacter");
        public static string ShareScore => Localisation.Translate("Sharing/ShareScore");
    }

    /// <summary>
    /// The keywords are nine separate getters and not a list, so code that gathers them must name
    /// each one, and a tenth would have to be added there as well.
    /// </summary>
    public static class Spotlight
    {
        public static string AlternateName1 => Localisation.Translate("Spotlight/AlternateName1");
        public static string Description => Localisation.Translate("Spotlight/Description");
        public static string Keyword1 => Localisation.Translate("Spotlight/Keyword1");
        public static string Keyword2 => Localisation.Translate("Spotlight/Keyword2");
        public static string Keyword3 => Localisation.Translate("Spotlight/Keyword3");
        public static string Keyword4 => Localisation.Translate("Spotlight/Keyword4");
        public static string Keyword5 => Localisation.Translate("Spotlight/Keyword5");
        public static string Keyword6 => Localisation.Translate("Spotlight/Keyword6");
        public static string Keyword7 => Localisation.Translate("Spotlight/Keyword7");
        public static string Keyword8 => Localisation.Translate("Spotlight/Keyword8");
        public static string Keyword9 => Localisation.Translate("Spotlight/Keyword9");
    }

    /// <summary>
    /// Inside ScriptLocalization this class hides the System namespace, so code added to the type
    /// must write global::System to reach it by name.
    /// </summary>
    public static class System
    {
        public static string SYS_CANCEL_01 => Localisation.Translate("System/SYS_CANCEL_01");
        public static string SYS_ERR_01 => Localisation.Translate("System/SYS_ERR_01");
        public static string SYS_NEW_VERSION_01 => Localisation.Translate("System/SYS_NEW_VERSION_01");
        public static string SYS_NEW_VERSION_02 => Localisation.Translate("System/SYS_NEW_VERSION_02");
        public static string SYS_NEW_VERSION_03 => Localisation.Translate("System/SYS_NEW_VERSION_03");
        public static string SYS_NOTNOW_01 => Localisation.Translate("System/SYS_NOTNOW_01");
        public static string SYS_OK_01 => Localisation.Translate("System/SYS_OK_01");
        /// <summary>
        /// The error terms carry only a number, and nothing here maps an error to one; the caller
        /// makes that choice.
        /// </summary>
        public static string SYS_PUR_ERR_01 => Localisation.Translate("System/SYS_PUR_ERR_01");
        public static string SYS_PUR_ERR_02 => Localisation.Translate("System/SYS_PUR_ERR_02");
        public static string SYS_PUR_ERR_03 => Localisation.Translate("System/SYS_PUR_ERR_03");
        public static string SYS_SAVE_01 => Localisation.Translate("System/SYS_SAVE_01");
        public static string SYS_SETTINGS_01 => Localisation.Translate("System/SYS_SETTINGS_01");
        public static string SYS_WALL_SAVE_ERR_01 => Localisation.Translate("System/SYS_WALL_SAVE_ERR_01");
        public static string SYS_WARNING_01 => Localisation.Translate("System/SYS_WARNING_01");
    }
}

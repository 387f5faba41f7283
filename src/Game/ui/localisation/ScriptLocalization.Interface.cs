public static partial class ScriptLocalization
{
    /// <summary>
    /// Member names such as Title, Description and NoThanks recur across these classes, so a member
    /// name alone does not identify a term. Title here reads UI/Adverts/Title, while
    /// UI_CoinStoreScreen.Title reads UI/CoinStoreScreen/Title.
    /// </summary>
    public static class UI_Adverts
    {
        public static string BottomDescription => Localisation.Translate("UI/Adverts/BottomDescription");
        public static string DisableAdsDescription => Localisation.Translate("UI/Adverts/DisableAdsDescription");
        public static string NoThanks => Localisation.Translate("UI/Adverts/NoThanks");
        /// <summary>
        /// The wording for removing adverts is spread over several terms: this one,
        /// UI_Deals.Remove_Ads and UI_Deals.Remove_Adverts are looked up independently.
        /// </summary>
        public static string RemoveAdsTitle => Localisation.Translate("UI/Adverts/RemoveAdsTitle");
        public static string Title => Localisation.Translate("UI/Adverts/Title");
        public static string TopDescription => Localisation.Translate("UI/Adverts/TopDescription");
    }

    /// <summary>
    /// Description and Title are fetched by separate calls, so a screen that shows both has to
    /// refresh both when the language changes.
    /// </summary>
    public static class UI_CharacterUnlocked
    {
        public static string Description => Localisation.Translate("UI/CharacterUnlocked/Description");
        public static string MoreCharactersComingSoon => Localisation.Translate("UI/CharacterUnlocked/MoreCharactersComingSoon");
        public static string Title => Localisation.Translate("UI/CharacterUnlocked/Title");
    }

    public static class UI_CoinStoreScreen
    {
        public static string BestSeller => Localisation.Translate("UI/CoinStoreScreen/BestSeller");
        public static string BestValue => Localisation.Translate("UI/CoinStoreScreen/BestValue");
        /// <summary>
        /// No percentage is passed in, so the number has to come from the caller or from a later
        /// parameter step.
        /// </summary>
        public static string PercentageOff => Localisation.Translate("UI/CoinStoreScreen/PercentageOff");
        public static string Title => Localisation.Translate("UI/CoinStoreScreen/Title");
    }

    /// <summary>
    /// The underscores in these member names are in the keys too: CountDown_Go reads
    /// UI/Continue/CountDown_Go. In the class name the underscore replaces a slash, so a key cannot
    /// be rebuilt from a C# name by swapping underscores for slashes; take it from the string.
    /// </summary>
    public static class UI_Continue
    {
        public static string CountDown_Go => Localisation.Translate("UI/Continue/CountDown_Go");
        public static string CountDown_Ready => Localisation.Translate("UI/Continue/CountDown_Ready");
        public static string Quit => Localisation.Translate("UI/Continue/Quit");
        /// <summary>
        /// No score is compared here. The caller decides which of the three Rally terms fits the
        /// player's score.
        /// </summary>
        public static string Rally_CloseToHighScore => Localisation.Translate("UI/Continue/Rally_CloseToHighScore");
        public static string Rally_LowScore => Localisation.Translate("UI/Continue/Rally_LowScore");
        public static string Rally_NewHighScore => Localisation.Translate("UI/Continue/Rally_NewHighScore");
    }

    public static class UI_Credits
    {
        public static string FontTeko => Localisation.Translate("UI/Credits/FontTeko");
        public static string Fonts => Localisation.Translate("UI/Credits/Fonts");
    }

    /// <summary>
    /// The category UI/Credits/AllInOne lies one level below UI/Credits, but the classes stay flat,
    /// so this is a sibling of UI_Credits and not nested in it. Callers write
    /// ScriptLocalization.UI_Credits_AllInOne.StaffNames.
    /// </summary>
    public static class UI_Credits_AllInOne
    {
        public static string PelloraGames => Localisation.Translate("UI/Credits/AllInOne/PelloraGames");
        public static string StaffNames => Localisation.Translate("UI/Credits/AllInOne/StaffNames");
    }

    public static class UI_Currency
    {
        /// <summary>
        /// Singular and plural are separate terms and no count is passed in, so the caller chooses
        /// by amount, for instance Coin for 1 and Coins for 5. LockerKey and LockerKeys work the
        /// same way.
        /// </summary>
        public static string Coin => Localisation.Translate("UI/Currency/Coin");
        public static string Coins => Localisation.Translate("UI/Currency/Coins");
        public static string GetMore => Localisation.Translate("UI/Currency/GetMore");
        public static string LockerKey => Localisation.Translate("UI/Currency/LockerKey");
        public static string LockerKeys => Localisation.Translate("UI/Currency/LockerKeys");
        public static string NotEnoughCoins => Localisation.Translate("UI/Currency/NotEnoughCoins");
    }

    /// <summary>
    /// A character that C# does not allow in a name becomes an underscore in the member, while the
    /// string keeps it. Remove_Ads therefore reads "Remove Ads" with a space, and editing the
    /// string to match the member would look up a different key.
    /// </summary>
    public static class UI_Deals
    {
        public static string CoinDoubler => Localisation.Translate("UI/Deals/CoinDoubler");
        public static string Remove_Ads => Localisation.Translate("UI/Deals/Remove Ads");
        public static string Remove_Adverts => Localisation.Translate("UI/Deals/Remove Adverts");
        /// <summary>
        /// The space and the opening bracket give the double underscore, and the inner space and
        /// closing bracket give one each. This is a term of its own beside Remove_Adverts, and the
        /// caller picks the one that suits its layout.
        /// </summary>
        public static string Remove_Adverts__line_break_ => Localisation.Translate("UI/Deals/Remove Adverts (line break)");
        public static string RemoveAdsDescription => Localisation.Translate("UI/Deals/RemoveAdsDescription");
        /// <summary>
        /// The last underscore replaces the exclamation mark, which is part of the key.
        /// </summary>
        public static string SALE_ => Localisation.Translate("UI/Deals/SALE!");
        public static string VIP_Pass => Localisation.Translate("UI/Deals/VIP Pass");
    }

    public static class UI_FreeCoinsScreen
    {
        public static string Description => Localisation.Translate("UI/FreeCoinsScreen/Description");
        public static string Title => Localisation.Translate("UI/FreeCoinsScreen/Title");
    }

    public static class UI_FTUE
    {
        public static string SwipeToSpin => Localisation.Translate("UI/FTUE/SwipeToSpin");
    }

    /// <summary>
    /// Several of these words exist again in narrower categories: GameOver in UI_HUD, NoThanks in
    /// UI_Adverts and QV_Results, Collect in QV_Offline. Each has its own key, so rewording one
    /// term leaves its namesakes as they were.
    /// </summary>
    public static class UI_General
    {
        public static string Collect => Localisation.Translate("UI/General/Collect");
        /// <summary>
        /// The final underscore replaces the question mark in the key. UI_LockerScreen.Continue is
        /// another term, without the mark.
        /// </summary>
        public static string Continue_ => Localisation.Translate("UI/General/Continue?");
        /// <summary>
        /// This looks up a term called Empty and is not the same as string.Empty, so do not use it
        /// to clear a label.
        /// </summary>
        public static string Empty => Localisation.Translate("UI/General/Empty");
        public static string FreeIAP => Localisation.Translate("UI/General/FreeIAP");
        public static string GameOver => Localisation.Translate("UI/General/GameOver");
        public static string Go => Localisation.Translate("UI/General/Go");
        /// <summary>
        /// The score is not passed in here. cGlobalParametersManager registers a provider that
        /// answers to the name HIGHSCORE, but this getter, unlike LocalisedText, makes no
        /// ApplyParameters call of its own.
        /// </summary>
        public static string HighscoreValue => Localisation.Translate("UI/General/HighscoreValue");
        /// <summary>
        /// The key has a small b, unlike NextButton, NotNowButton and OKButton, so copy it as it
        /// stands when using it as a LocalisedText term.
        /// </summary>
        public static string Laterbutton => Localisation.Translate("UI/General/Laterbutton");
        public static string NA => Localisation.Translate("UI/General/NA");
        public static string NewHighscore => Localisation.Translate("UI/General/NewHighscore");
        public static string NextButton => Localisation.Translate("UI/General/NextButton");
        public static string No => Localisation.Translate("UI/General/No");
        public static string NoThanks => Localisation.Translate("UI/General/NoThanks");
        public static string NotNowButton => Localisation.Translate("UI/General/NotNowButton");
        public static string OKButton => Localisation.Translate("UI/General/OKButton");
        /// <summary>
        /// Off and On are plain words with no link to a setting; the caller maps its own flag to
        /// one of them, as it does with Yes and No.
        /// </summary>
        public static string Off => Localisation.Translate("UI/General/Off");
        public static string On => Localisation.Translate("UI/General/On");
        public static string Open => Localisation.Translate("UI/General/Open");
        public static string Play => Localisation.Translate("UI/General/Play");
        /// <summary>
        /// The capitals are part of the key, and UI_Continue.CountDown_Ready is a separate term.
        /// </summary>
        public static string READY => Localisation.Translate("UI/General/READY");
        public static string Score => Localisation.Translate("UI/General/Score");
        public static string Share => Localisation.Translate("UI/General/Share");
        public static string StageCount => Localisation.Translate("UI/General/StageCount");
        public static string TryAgain => Localisation.Translate("UI/General/TryAgain");
        public static string Watch => Localisation.Translate("UI/General/Watch");
        public static string Yes => Localisation.Translate("UI/General/Yes");
    }

    /// <summary>
    /// GameOver here and UI_General.GameOver have different keys, so check which one a screen reads
    /// before changing its text.
    /// </summary>
    public static class UI_HUD
    {
        public static string GameOver => Localisation.Translate("UI/HUD/GameOver");
    }

    /// <summary>
    /// Language names are looked up like other terms, so they too follow the current language. They
    /// serve as text only: cChangeLanguageButton compares and sets language codes such as "en", not
    /// these strings.
    /// </summary>
    public static class UI_LanguageSelect
    {
        /// <summary>
        /// Member and key share this spelling. Renaming the member leaves the lookup as it is,
        /// while changing the string asks for another term.
        /// </summary>
        public static string BrazillianPortuguese => Localisation.Translate("UI/LanguageSelect/BrazillianPortuguese");
        public static string English => Localisation.Translate("UI/LanguageSelect/English");
        public static string French => Localisation.Translate("UI/LanguageSelect/French");
        public static string German => Localisation.Translate("UI/LanguageSelect/German");
        public static string Italian => Localisation.Translate("UI/LanguageSelect/Italian");
        public static string Japanese => Localisation.Translate("UI/LanguageSelect/Japanese");
        public static string Korean => Localisation.Translate("UI/LanguageSelect/Korean");
        public static string SimplifiedChinese => Localisation.Translate("UI/LanguageSelect/SimplifiedChinese");
        public static string Spanish => Localisation.Translate("UI/LanguageSelect/Spanish");
        public static string Title => Localisation.Translate("UI/LanguageSelect/Title");
        public static string TraditionalChinese => Localisation.Translate("UI/LanguageSelect/TraditionalChinese");
    }

    /// <summary>
    /// This reads UI/Loading/Loading, whereas QV_Offline.Loading reads QV/Offline/Loading.
    /// </summary>
    public static class UI_Loading
    {
        public static string Loading => Localisation.Translate("UI/Loading/Loading");
    }

    public static class UI_LoadingVideoScreen
    {
        public static string LoadingVideo => Localisation.Translate("UI/LoadingVideoScreen/LoadingVideo");
        public static string PleaseWait => Localisation.Translate("UI/LoadingVideoScreen/PleaseWait");
    }

    /// <summary>
    /// Titles and descriptions are not tied together here. A caller that shows TitleDuplicate has
    /// to pick the matching body, such as WonDuplicate, itself.
    /// </summary>
    public static class UI_LockerScreen
    {
        public static string BetterLuckNextTime => Localisation.Translate("UI/LockerScreen/BetterLuckNextTime");
        public static string Continue => Localisation.Translate("UI/LockerScreen/Continue");
        /// <summary>
        /// The number is not an argument, so this getter alone cannot put one into the text.
        /// </summary>
        public static string DescriptionNumber => Localisation.Translate("UI/LockerScreen/DescriptionNumber");
        public static string DescriptionWon => Localisation.Translate("UI/LockerScreen/DescriptionWon");
        /// <summary>
        /// Duplicate, TitleDuplicate and WonDuplicate are three terms, none of them composed from
        /// the others.
        /// </summary>
        public static string Duplicate => Localisation.Translate("UI/LockerScreen/Duplicate");
        public static string LockerLost => Localisation.Translate("UI/LockerScreen/LockerLost");
        public static string LostAgain => Localisation.Translate("UI/LockerScreen/LostAgain");
        public static string Shuffling => Localisation.Translate("UI/LockerScreen/Shuffling");
        public static string TitleCongratulations => Localisation.Translate("UI/LockerScreen/TitleCongratulations");
        public static string TitleDuplicate => Localisation.Translate("UI/LockerScreen/TitleDuplicate");
        public static string TitleLastChance => Localisation.Translate("UI/LockerScreen/TitleLastChance");
        public static string TitleOpenLocker => Localisation.Translate("UI/LockerScreen/TitleOpenLocker");
        public static string TitleUnlucky => Localisation.Translate("UI/LockerScreen/TitleUnlucky");
        public static string Won => Localisation.Translate("UI/LockerScreen/Won");
        public static string WonDuplicate => Localisation.Translate("UI/LockerScreen/WonDuplicate");
    }

    /// <summary>
    /// The category has two slashes, UI/PrivacyScreen/Popup, and both became underscores in the
    /// class name.
    /// </summary>
    public static class UI_PrivacyScreen_Popup
    {
        public static string BodyText => Localisation.Translate("UI/PrivacyScreen/Popup/BodyText");
        public static string Confirm => Localisation.Translate("UI/PrivacyScreen/Popup/Confirm");
        public static string Deny => Localisation.Translate("UI/PrivacyScreen/Popup/Deny");
        public static string Policy => Localisation.Translate("UI/PrivacyScreen/Popup/Policy");
        /// <summary>
        /// The address is looked up like any other term, so it can differ between languages. Code
        /// that opens it depends on the value held in the translations, not on a constant.
        /// </summary>
        public static string PolicyAddress => Localisation.Translate("UI/PrivacyScreen/Popup/PolicyAddress");
        public static string Title => Localisation.Translate("UI/PrivacyScreen/Popup/Title");
    }

    /// <summary>
    /// These getters know nothing of a purchase or a restore under way; the caller has to move from
    /// RestoreProgress to the text for the outcome.
    /// </summary>
    public static class UI_Purchasing
    {
        public static string InProgress => Localisation.Translate("UI/Purchasing/InProgress");
        public static string RestoreFailed => Localisation.Translate("UI/Purchasing/RestoreFailed");
        public static string RestoreFailedInfo => Localisation.Translate("UI/Purchasing/RestoreFailedInfo");
        public static string RestoreProgress => Localisation.Translate("UI/Purchasing/RestoreProgress");
        /// <summary>
        /// The string has to match the stored term letter for letter, so a change of spelling must
        /// be made in both places or the lookup asks for a different key.
        /// </summary>
        public static string RestoreSucceded => Localisation.Translate("UI/Purchasing/RestoreSucceded");
    }

    /// <summary>
    /// The word Quality is repeated in the members because it is in the keys: the low setting is
    /// UI/QualityScreen/QualityLow, not UI/QualityScreen/Low.
    /// </summary>
    public static class UI_QualityScreen
    {
        public static string QualityCancel => Localisation.Translate("UI/QualityScreen/QualityCancel");
        public static string QualityDesc => Localisation.Translate("UI/QualityScreen/QualityDesc");
        public static string QualityDone => Localisation.Translate("UI/QualityScreen/QualityDone");
        public static string QualityHigh => Localisation.Translate("UI/QualityScreen/QualityHigh");
        public static string QualityLow => Localisation.Translate("UI/QualityScreen/QualityLow");
        public static string QualityMed => Localisation.Translate("UI/QualityScreen/QualityMed");
        public static string QualitySettings => Localisation.Translate("UI/QualityScreen/QualitySettings");
    }

    public static class UI_SettingsScreen
    {
        public static string Achievements => Localisation.Translate("UI/SettingsScreen/Achievements");
        public static string BatterySaver => Localisation.Translate("UI/SettingsScreen/BatterySaver");
        public static string Credits => Localisation.Translate("UI/SettingsScreen/Credits");
        public static string GameCenter => Localisation.Translate("UI/SettingsScreen/GameCenter");
        /// <summary>
        /// The key has a space where the member has an underscore.
        /// </summary>
        public static string Google_Play => Localisation.Translate("UI/SettingsScreen/Google Play");
        public static string HapticFeedback => Localisation.Translate("UI/SettingsScreen/HapticFeedback");
        public static string LanguageSelect => Localisation.Translate("UI/SettingsScreen/LanguageSelect");
        public static string Leaderboard => Localisation.Translate("UI/SettingsScreen/Leaderboard");
        public static string Music => Localisation.Translate("UI/SettingsScreen/Music");
        public static string Restore => Localisation.Translate("UI/SettingsScreen/Restore");
        public static string SFX => Localisation.Translate("UI/SettingsScreen/SFX");
        public static string Settings => Localisation.Translate("UI/SettingsScreen/Settings");
        /// <summary>
        /// SignIn and SignOut do not reflect the player's state; the caller chooses one and must
        /// choose again when that state changes.
        /// </summary>
        public static string SignIn => Localisation.Translate("UI/SettingsScreen/SignIn");
        public static string SignOut => Localisation.Translate("UI/SettingsScreen/SignOut");
    }

    public static class UI_Store
    {
        public static string Active => Localisation.Translate("UI/Store/Active");
        /// <summary>
        /// The digit is part of the key, so a category index cannot be passed in. Code that works
        /// by index needs its own mapping from 1 and 2 to these two getters.
        /// </summary>
        public static string Category1Name => Localisation.Translate("UI/Store/Category1Name");
        public static string Category2Name => Localisation.Translate("UI/Store/Category2Name");
        public static string Follow => Localisation.Translate("UI/Store/Follow");
        public static string Free => Localisation.Translate("UI/Store/Free");
        public static string Like => Localisation.Translate("UI/Store/Like");
    }

    public static class UI_TitleScreen
    {
        /// <summary>
        /// The underscore replaces the colon in the key. Whether the displayed text has a colon
        /// depends on the translation, not on the key.
        /// </summary>
        public static string Best_ => Localisation.Translate("UI/TitleScreen/Best:");
        public static string FreeSpin => Localisation.Translate("UI/TitleScreen/FreeSpin");
        public static string NoAds => Localisation.Translate("UI/TitleScreen/NoAds");
        /// <summary>
        /// Each of the two spaces in the key becomes an underscore, and the capitals are kept.
        /// </summary>
        public static string TAP_TO_START => Localisation.Translate("UI/TitleScreen/TAP TO START");
    }

    /// <summary>
    /// The getters do not check whether a video can be played; UnavailableTitle and
    /// UnavailableDescription are separate reads that a caller combines.
    /// </summary>
    public static class UI_Video
    {
        public static string UnavailableDescription => Localisation.Translate("UI/Video/UnavailableDescription");
        public static string UnavailableTitle => Localisation.Translate("UI/Video/UnavailableTitle");
        public static string VideoNoVideo => Localisation.Translate("UI/Video/VideoNoVideo");
        public static string VideoSkip => Localisation.Translate("UI/Video/VideoSkip");
        public static string VideoUnavailable => Localisation.Translate("UI/Video/VideoUnavailable");
    }

    /// <summary>
    /// Despite the category's name there is no fallback logic: a lookup in UI_Video does not lead
    /// here, and Default is read only when a caller asks for it.
    /// </summary>
    public static class UI_Video_Fallback
    {
        public static string Default => Localisation.Translate("UI/Video/Fallback/Default");
    }
}

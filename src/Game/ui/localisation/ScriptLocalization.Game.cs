public static partial class ScriptLocalization
{
    /// <summary>
    /// The class name is the category path with its slash turned into an underscore, so DayX here
    /// reads the key QV/DailyPlay/DayX. Each getter calls Translate again on every read, so a
    /// string that a caller has stored stays in the old language after a switch; read it again on
    /// Localisation.Changed, as LocalisedText does.
    /// </summary>
    public static class QV_DailyPlay
    {
        /// <summary>
        /// The getter takes no day number. It hands back what Translate returns, without the
        /// ApplyParameters step that LocalisedText adds, so a caller that needs a value filled in
        /// has to see to that.
        /// </summary>
        public static string DayX => Localisation.Translate("QV/DailyPlay/DayX");
        public static string DayXReward => Localisation.Translate("QV/DailyPlay/DayXReward");
        public static string Title => Localisation.Translate("QV/DailyPlay/Title");
    }

    /// <summary>
    /// These keys sit under QV/HUD, apart from those of UI_HUD under UI/HUD. The two classes hold
    /// different terms: GameOver, for instance, is in UI_HUD and not here.
    /// </summary>
    public static class QV_HUD
    {
        public static string NearMiss => Localisation.Translate("QV/HUD/NearMiss");
        public static string OutOfFuel => Localisation.Translate("QV/HUD/OutOfFuel");
        public static string HoldToBoard => Localisation.Translate("QV/HUD/HoldToBoard");
        /// <summary>
        /// The two digits belong to the key and are fixed at compile time, so a caller that varies
        /// the tip has to choose between the two properties. A further tip needs a getter here as
        /// well as a term.
        /// </summary>
        public static string FireTip01 => Localisation.Translate("QV/HUD/FireTip01");
        public static string FireTip02 => Localisation.Translate("QV/HUD/FireTip02");
        public static string EmptySeats => Localisation.Translate("QV/HUD/EmptySeats");
        public static string Great => Localisation.Translate("QV/HUD/Great");
        public static string Perfect => Localisation.Translate("QV/HUD/Perfect");
        public static string StillRoom => Localisation.Translate("QV/HUD/StillRoom");
        public static string Good => Localisation.Translate("QV/HUD/Good");
        /// <summary>
        /// OK, UI_General.OKButton and QV_Results.OkThanks are three separate terms, so one cannot
        /// replace another without changing which text is looked up.
        /// </summary>
        public static string OK => Localisation.Translate("QV/HUD/OK");
    }

    /// <summary>
    /// Collect also exists in UI_General and Loading in UI_Loading, under other keys. Swapping the
    /// class at a call site still compiles but looks up another term.
    /// </summary>
    public static class QV_Offline
    {
        public static string Collect => Localisation.Translate("QV/Offline/Collect");
        public static string OfflineMessage => Localisation.Translate("QV/Offline/OfflineMessage");
        public static string Triple => Localisation.Translate("QV/Offline/Triple");
        public static string YouEarned => Localisation.Translate("QV/Offline/YouEarned");
        public static string Loading => Localisation.Translate("QV/Offline/Loading");
    }

    /// <summary>
    /// Even a single term gets a class of its own, which keeps the rule that the class name gives
    /// the category.
    /// </summary>
    public static class QV_Refuel
    {
        public static string TapToRefuel => Localisation.Translate("QV/Refuel/TapToRefuel");
    }

    /// <summary>
    /// The getters only fetch text and hold no rule on when it applies. Choosing between, say,
    /// TooHighDeathMessage and TooLowDeathMessage is up to the code that reads them.
    /// </summary>
    public static class QV_Results
    {
        /// <summary>
        /// Nothing here falls back to this term; a caller with no more specific message has to ask
        /// for it by name.
        /// </summary>
        public static string DefaultDeathMessage => Localisation.Translate("QV/Results/DefaultDeathMessage");
        public static string NoWaterDeathMessage => Localisation.Translate("QV/Results/NoWaterDeathMessage");
        public static string OvercrowdedDeathMessage => Localisation.Translate("QV/Results/OvercrowdedDeathMessage");
        public static string OverFuelDeathMessage => Localisation.Translate("QV/Results/OverFuelDeathMessage");
        public static string TooHighDeathMessage => Localisation.Translate("QV/Results/TooHighDeathMessage");
        public static string TooLowDeathMessage => Localisation.Translate("QV/Results/TooLowDeathMessage");
        public static string UnderFuelDeathMessage => Localisation.Translate("QV/Results/UnderFuelDeathMessage");
        public static string Retry => Localisation.Translate("QV/Results/Retry");
        public static string Revive => Localisation.Translate("QV/Results/Revive");
        /// <summary>
        /// The X is a plain letter of the key, not a slot that this getter fills with a level
        /// number.
        /// </summary>
        public static string LevelXComplete => Localisation.Translate("QV/Results/LevelXComplete");
        public static string InsuranceMessage => Localisation.Translate("QV/Results/InsuranceMessage");
        public static string OkThanks => Localisation.Translate("QV/Results/OkThanks");
        public static string NoThanks => Localisation.Translate("QV/Results/NoThanks");
        public static string Tap => Localisation.Translate("QV/Results/Tap");
        public static string BonusComplete => Localisation.Translate("QV/Results/BonusComplete");
        public static string ChallengeComplete => Localisation.Translate("QV/Results/ChallengeComplete");
        public static string CoinsCollected => Localisation.Translate("QV/Results/CoinsCollected");
        public static string GoodLanding => Localisation.Translate("QV/Results/GoodLanding");
        public static string GreatLanding => Localisation.Translate("QV/Results/GreatLanding");
        public static string HeroBonus => Localisation.Translate("QV/Results/HeroBonus");
        public static string NoLandingBonus => Localisation.Translate("QV/Results/NoLandingBonus");
        public static string PerfectLanding => Localisation.Translate("QV/Results/PerfectLanding");
        public static string ChallengeUnlocked => Localisation.Translate("QV/Results/ChallengeUnlocked");
        public static string Next => Localisation.Translate("QV/Results/Next");
    }

    /// <summary>
    /// GetX follows the same pattern as DayX and LevelX: no amount is passed in, and the X is part
    /// of the key.
    /// </summary>
    public static class QV_Shop
    {
        public static string GetX => Localisation.Translate("QV/Shop/GetX");
        public static string ShopComplete => Localisation.Translate("QV/Shop/ShopComplete");
        public static string Thanks => Localisation.Translate("QV/Shop/Thanks");
        public static string UnlockRandom => Localisation.Translate("QV/Shop/UnlockRandom");
    }

    /// <summary>
    /// A challenge name has a partner whose key adds Description, such as CityChallenge and
    /// CityChallengeDescription. Only the spelling links the two, so adding or renaming a challenge
    /// means handling both getters and both keys.
    /// </summary>
    public static class QV_Title
    {
        public static string Ads => Localisation.Translate("QV/Title/Ads");
        public static string AircraftCarrierChallenge => Localisation.Translate("QV/Title/AircraftCarrierChallenge");
        public static string AircraftCarrierChallengeDescription =>
            Localisation.Translate("QV/Title/AircraftCarrierChallengeDescription");
        public static string Bonus => Localisation.Translate("QV/Title/Bonus");
        public static string BonusLevel => Localisation.Translate("QV/Title/BonusLevel");
        public static string CityChallenge => Localisation.Translate("QV/Title/CityChallenge");
        public static string CityChallengeDescription => Localisation.Translate("QV/Title/CityChallengeDescription");
        public static string EmergencyLandingChallenge => Localisation.Translate("QV/Title/EmergencyLandingChallenge");
        public static string EmergencyLandingChallengeDescription =>
            Localisation.Translate("QV/Title/EmergencyLandingChallengeDescription");
        public static string FireChallenge => Localisation.Translate("QV/Title/FireChallenge");
        public static string FireChallengeDescription => Localisation.Translate("QV/Title/FireChallengeDescription");
        public static string FuelUpgrade => Localisation.Translate("QV/Title/FuelUpgrade");
        public static string HoldToFly => Localisation.Translate("QV/Title/HoldToFly");
        public static string IncomeUpgrade => Localisation.Translate("QV/Title/IncomeUpgrade");
        public static string LongHaulChallenge => Localisation.Translate("QV/Title/LongHaulChallenge");
        public static string LongHaulChallengeDescription => Localisation.Translate("QV/Title/LongHaulChallengeDescription");
        public static string OfflineEarningsPerHr => Localisation.Translate("QV/Title/OfflineEarningsPerHr");
        public static string OfflineEarningsUpgrade => Localisation.Translate("QV/Title/OfflineEarningsUpgrade");
        public static string PassengersUpgrade => Localisation.Translate("QV/Title/PassengersUpgrade");
        public static string ShopButton => Localisation.Translate("QV/Title/ShopButton");
        public static string SkipLevel => Localisation.Translate("QV/Title/SkipLevel");
        public static string SpeedUpgrade => Localisation.Translate("QV/Title/SpeedUpgrade");
        public static string Upgrades => Localisation.Translate("QV/Title/Upgrades");
        /// <summary>
        /// This is a separate term from QV_Results.LevelXComplete, and neither is built from the
        /// other, so a change of wording has to be made in both.
        /// </summary>
        public static string LevelX => Localisation.Translate("QV/Title/LevelX");
        public static string ChallengeLevel => Localisation.Translate("QV/Title/ChallengeLevel");
        public static string MaxLevel => Localisation.Translate("QV/Title/MaxLevel");
        public static string Boarding => Localisation.Translate("QV/Title/Boarding");
    }
}

/// <summary>The kinds of things that levels, pools and the shop refer to.</summary>
public static class GameEnums
{
    public enum eChallenges { NONE, LONG_HAUL, FIRE, CITY, AIRCRAFT_CARRIER, EMERGENCY_LANDING }

    public enum eThemes { GRASS, SNOW, DESERT, FALL }

    /// <summary>The player record stores planes by these names.</summary>
    public enum eShopItems
    {
        NONE, PLANE_01, PLANE_02, PLANE_03, PLANE_04, PLANE_05, PLANE_06, PLANE_07, PLANE_08, PLANE_09, PLANE_10, COUNT,
    }

    public enum eObjectType
    {
        NONE,
        TOURIST,
        LUGGAGE_01, LUGGAGE_02, LUGGAGE_03,
        CURRENCY_PICKUP,
        STAR_PICKUP,
        HOOP_01, HOOP_02, HOOP_03, HOOP_FUEL, HOOP_STAR,
        SPLINE_01, SPLINE_02, SPLINE_03, SPLINE_04,
        FIRE_FX,
        HOOP_MAGNET,
        SPLINE_05,
        CAR_01, CAR_02, CAR_03, CAR_04, CAR_05, CAR_06, CAR_07,
        HOOP_DIAMOND,
        AIRGATE_01,
        DAILY_PLAY_BALLOON,
        COUNT,
    }
}

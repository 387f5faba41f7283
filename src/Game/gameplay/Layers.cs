/// <summary>Physics layers. The plane decides what a contact means by the other object's layer alone.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Plane = 8;
    public const int Runway = 9;
    public const int Hazard = 10;
    public const int Hoop = 11;
    public const int NearMiss = 12;
    public const int EffectTrigger = 13;

    /// <summary>Wreck pieces, tourists, luggage and riders: they tumble over the scenery and never touch the plane.</summary>
    public const int Debris = 14;
    public const int Ground = 15;
    public const int RunwayProximity = 16;
    public const int Star = 17;

    /// <summary>The loose props behind the landing zone.</summary>
    public const int RunwayProps = 18;
    public const int Sea = 19;
    public const int Coin = 20;
    public const int FireZone = 21;
    public const int AutoPilotZone = 22;
    public const int RunwayPropsTrigger = 23;
    public const int AirgateApproach = 26;
    public const int Airgate = 27;
    public const int Balloon = 28;

    /// <summary>Everything solid that can lie under the plane.</summary>
    public const int SceneryMask = 1 << Runway | 1 << Hazard | 1 << Ground | 1 << Sea;
}

/// <summary>A star on a path. The share collected gives the level's rating.</summary>
public class cStarPickup : cPickup
{
    public override GameEnums.eObjectType GetObjectType() => GameEnums.eObjectType.STAR_PICKUP;

    protected override void Award(Vector3 position)
    {
        Main.PrototypeGameManager.AddStars(1);
        Flyups.Star(position);
    }
}

/// <summary>A holidaymaker thrown out of the landed plane, worth one coin.</summary>
public class cTourist : cPooledComponent
{
    public required Body m_Rigidbody;

    public override GameEnums.eObjectType GetObjectType() => GameEnums.eObjectType.TOURIST;

    public override Body GetRigidbody() => m_Rigidbody;

    /// <summary>Dresses the tourist in the next outfit.</summary>
    public void SelectMaterials(cTouristMaterials selection)
    {
        selection.Next();
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
        {
            if (selection.IndexOfChoice(renderer.Material) is >= 0 and var choice)
                renderer.Material = selection.Materials[choice];
        }
    }

    public void AwardCurrency()
    {
        Main.PrototypeGameManager.AddLevelCurrency(1);
        Flyups.Coin(Object.Position);
        Main.Pooling.Push(this);
    }
}

namespace Zabrin.CrossPromo;

/// <summary>The outline of the places at which other games' videos play. This game has none.</summary>
public sealed class cCrossPromoVideoLocations : Component
{
    public void SetLastActiveLocation(string location) { }

    public sealed class cXProLocationInfo(string locName, int loops, int numberOfGames)
    {
        public int m_NumberOfLoops = loops;
        public int m_NumberOfGames = numberOfGames;
        public string name = locName;
    }
}

/// <summary>Supplies the values that translated texts may embed.</summary>
public class cGlobalParametersManager : Component
{
    protected override void OnWake()
    {
        Main.GlobalParameters ??= this;
        Localisation.ParameterProviders.Add(GetParameterValue);
    }

    /// <summary>
    /// HIGHSCORE gives the larger of the current and the saved score, so 120 against a saved 100
    /// gives "120". An unknown name logs an error and gives null.
    /// </summary>
    public string? GetParameterValue(string name)
    {
        if (name == "HIGHSCORE")
            return Math.Max(Main.PrototypeGameManager.GetScore(), Main.SaveDataPlayer.m_HighScore).ToString();

        Log.Error($"Parameter {name} not found");
        return null;
    }
}

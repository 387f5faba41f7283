namespace Puddlejumper.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<int, int> values = [];

    // In firing order, so that opposite triggers fired in one frame end in the state of the later one.
    private readonly List<int> triggers = [];

    /// <summary>The id of a parameter name, for callers that set it often.</summary>
    public static int Id(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public int GetInt(int parameter) =>
        values.TryGetValue(parameter, out int value) ? value : controller?.Defaults.GetValueOrDefault(parameter) ?? 0;

    public bool GetBool(int parameter) => GetInt(parameter) != 0;

    public void SetInt(int parameter, int value) => values[parameter] = value;

    public void SetBool(int parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    /// <summary>Fires a trigger, which stays set until a transition consumes it.</summary>
    public void SetTrigger(int trigger)
    {
        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    public int GetInt(string parameter) => GetInt(Id(parameter));

    public bool GetBool(string parameter) => GetBool(Id(parameter));

    public void SetInt(string parameter, int value) => SetInt(Id(parameter), value);

    public void SetBool(string parameter, bool value) => SetBool(Id(parameter), value);

    public void SetTrigger(string trigger) => SetTrigger(Id(trigger));
}

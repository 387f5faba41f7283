/// <summary>The tourists' wardrobe. Outfits come from shuffle bags, so that a crowd is never all alike.</summary>
public class cTouristMaterials : Component
{
    /// <summary>The material that marks a slot on the tourist, and what may be worn there.</summary>
    public readonly record struct Choice(Material representative, Material[] options);

    public Choice[] choices = [];

    /// <summary>The current pick for each choice.</summary>
    public Material[] Materials = [];

    private cShuffleBag<Material>[] _bags = [];

    protected override void OnWake()
    {
        _bags = Array.ConvertAll(choices, FillBag);
        Materials = new Material[choices.Length];
    }

    public void Next()
    {
        for (int i = 0; i < _bags.Length; i++)
            Materials[i] = _bags[i].GetNext();
    }

    public int IndexOfChoice(Material? material) =>
        Array.FindIndex(choices, choice => choice.representative == material || choice.options.Contains(material));

    private static cShuffleBag<Material> FillBag(Choice choice)
    {
        var bag = new cShuffleBag<Material>();
        foreach (var option in choice.options)
            bag.Add(option, 2);
        return bag;
    }
}

/// <summary>Keeps the label beside it showing a term in the current language.</summary>
public sealed class LocalisedText : Component
{
    public required string Term { get; init; }

    protected override void OnEnable()
    {
        Translate();
        Localisation.Changed += Translate;
    }

    protected override void OnDisable() => Localisation.Changed -= Translate;

    private void Translate() => Object.Require<Label>().Text = Localisation.ApplyParameters(Localisation.Translate(Term));
}

namespace STool;

/// <summary>How a game lets the tool take its pictures in each of its languages.</summary>
public abstract class LanguageAdapter : Component
{
    public abstract void Backup();

    public abstract int Count { get; }

    public abstract void SetLanguage(int index);

    /// <summary>The current language's name, which names its folder.</summary>
    public abstract string Current();

    public abstract void Restore();
}

/// <summary>How a game hears that the tool changed the size of the view.</summary>
public abstract class ResolutionAdapter : Component
{
    public abstract void OnResolutionChanged(Resolution resolution);
}

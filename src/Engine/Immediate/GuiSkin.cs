namespace Puddlejumper.Engine;

/// <summary>How the immediate-mode controls look. Lengths are fractions of the screen's height, so a skin holds on any screen.</summary>
public sealed class GuiSkin
{
    /// <summary>Behind boxes; none paints a plain block of <see cref="BoxColour"/>.</summary>
    public Sprite? Box { get; init; }

    public Sprite? Window { get; init; }
    public Sprite? Button { get; init; }

    /// <summary>A pressed button, and the chosen one of a toolbar.</summary>
    public Sprite? Selected { get; init; }

    public Colour BoxColour { get; init; } = new(0f, 0f, 0f, 0.6f);
    public Colour WindowColour { get; init; } = new(0.1f, 0.1f, 0.2f, 0.85f);
    public Colour ButtonColour { get; init; } = new(0.25f, 0.45f, 0.8f);
    public Colour SelectedColour { get; init; } = new(0.3f, 0.75f, 0.3f);
    public Colour TextColour { get; init; } = Colour.White;

    public TextStyle Text { get; init; } = new() { MinScale = 0.5f };

    public float TextSize { get; init; } = 0.018f;

    /// <summary>The height of a window's title strip, and of a row of laid-out controls.</summary>
    public float LineHeight { get; init; } = 0.03f;

    public float Spacing { get; init; } = 0.005f;

    /// <summary>Pixels for each unit of a sliced sprite's border, on a screen 960 pixels high.</summary>
    public float BorderScale { get; init; } = 0.5f;
}

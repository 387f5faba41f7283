/*
 * Shows one line of a developer panel and colours its value. The number overloads of SetValue
 * format their text and hand it to the string overload, while the rule checks and the colour
 * setters all end in Paint. Setting a value does not recolour it, so callers check the rule
 * separately.
 */
using System.Globalization;

/// <summary>A label and a value, coloured by whether the value meets its mark.</summary>
public sealed class cDebugFPSScreenItem : Component
{
    public static readonly Colour msc_Yellow = new(1f, 0.92156863f, 0.015686275f), msc_Red = new(1f, 0f, 0f), msc_Green = new(0f, 1f, 0f);

    public Label? m_Label, m_Value;
    /// <summary>
    /// Each item has its own copies, so one can be recoloured without touching the shared defaults.
    /// </summary>
    public Colour m_Yellow = msc_Yellow, m_Red = msc_Red, m_Green = msc_Green;

    public void SetLabel(string text) => m_Label?.Text = text;

    public void SetValue(string text) => m_Value?.Text = text;

    public void SetValue(int value1) => SetValue(string.Format(CultureInfo.InvariantCulture, "{0}", value1));

    public void SetValue(int value1, int value2) => SetValue(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value1, value2));

    public void CheckRules(bool success) => Paint(success ? m_Green : m_Red);

    /// <summary>
    /// Equality passes: 30 against a required 30 is green.
    /// </summary>
    public void CheckRules(float currentStats, float requiredStats) => CheckRules(currentStats >= requiredStats);

    public void SetRed() => Paint(m_Red);

    public void SetYellow() => Paint(m_Yellow);

    public void SetGreen() => Paint(m_Green);

    private void Paint(Colour colour) => m_Value?.Colour = colour;
}

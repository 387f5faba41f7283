/// <summary>A colour typed as hex digits on the capture screen's keypad. Each change is passed on as the whole text.</summary>
public sealed class cHexColourInput : Component
{
    public const int msc_MaxDigits = 8;

    public Label? m_Text;
    public string m_Value = "";

    public event Action<string>? Changed;

    public void Type(char digit)
    {
        if (m_Value.Length >= msc_MaxDigits || !char.IsAsciiHexDigit(digit))
            return;
        Set(m_Value + char.ToUpperInvariant(digit));
    }

    public void Erase()
    {
        if (m_Value.Length > 0)
            Set(m_Value[..^1]);
    }

    protected override void OnEnable() => m_Text?.Text = "#" + m_Value;

    private void Set(string value)
    {
        m_Value = value;
        m_Text?.Text = "#" + value;
        Changed?.Invoke(value);
    }
}

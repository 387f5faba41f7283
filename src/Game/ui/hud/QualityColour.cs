/// <summary>The colour tags put in front of the words that grade a landing or a refuel.</summary>
public static class QualityColour
{
    public const string Perfect = "<color=#97FF60>";
    public const string Great = "<color=#F5FF60>";
    public const string Good = "<color=#FF76FD>";
    public const string OK = "<color=white>";
}

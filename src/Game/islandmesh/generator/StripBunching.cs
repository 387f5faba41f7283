namespace MeshGeneration;

/// <summary>How far each row of a strip advances per quad: the base-4 digits of its pattern, lowest first, repeating.</summary>
internal record struct StripBunching(int Pattern0, int Pattern1)
{
    public StripBunching(int pattern) : this(pattern, pattern)
    {
    }

    /// <summary>Separate quads over vertex pairs, for rings with a hard edge at every corner.</summary>
    public static StripBunching Discontinuous => new(2);

    /// <summary>Takes the next two steps, using this value as the running state.</summary>
    public void GetNext(StripBunching patternSource, out int step0, out int step1)
    {
        if (Pattern0 <= 0)
            Pattern0 = Math.Max(patternSource.Pattern0, 1);
        if (Pattern1 <= 0)
            Pattern1 = Math.Max(patternSource.Pattern1, 1);
        (step0, step1) = (Pattern0 & 3, Pattern1 & 3);
        Pattern0 >>= 2;
        Pattern1 >>= 2;
    }
}

namespace Puddlejumper.Engine;

/// <summary>The game's one way to ask for a collection, so that each place that does says why beside the call.</summary>
public static class Memory
{
    /// <summary>Collects every generation, or those up to <paramref name="generation"/>.</summary>
    public static void Collect(int? generation = null)
    {
#pragma warning disable RS0030 // This is the call that the others go through.
        GC.Collect(generation ?? GC.MaxGeneration);
#pragma warning restore RS0030
    }
}

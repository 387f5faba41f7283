namespace MeshGeneration.Stacking;

/// <summary>A stack's slots, layer after layer from the bottom. A positive variant is a container of that colour.</summary>
public struct SerializableStackedContainerContent
{
    public int columns;
    public int[]? containerVariants;

    public readonly int Rows => columns <= 0 ? 0 : ((containerVariants?.Length ?? 0) + columns - 1) / columns;

    /// <summary>Slots beyond the array, as in a short top layer, are empty.</summary>
    public readonly int VariantAt(int layer, int column) =>
        layer * columns + column is var slot && slot < containerVariants?.Length ? containerVariants[slot] : 0;
}

namespace MeshGeneration;

/// <summary>The four colours that one kind of surface comes in.</summary>
public readonly record struct ColourVariants(
    PackedColour Variant0, PackedColour Variant1, PackedColour Variant2, PackedColour Variant3)
{
    public const int Count = 4;

    public PackedColour this[int variant] => variant switch { 0 => Variant0, 1 => Variant1, 2 => Variant2, _ => Variant3 };
}

namespace Puddlejumper.Assets;

/// <summary>The shapes of tree that a theme can choose from. All stand equally high.</summary>
internal enum TreeKind
{
    Round,
    Poplar,
    Pine,
    SnowyPine,
    Palm,
    Cactus,
}

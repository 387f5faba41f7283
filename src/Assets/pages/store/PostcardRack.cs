namespace Puddlejumper.Assets;

/// <summary>Spreads the cards below it over two columns, each a little askew, as though pinned up by hand.</summary>
internal sealed class PostcardRack : Component
{
    /// <summary>The name of the child that leans; a card's buttons stay upright.</summary>
    public const string TiltedPart = "Sheet";

    private const int Columns = 2;

    private static readonly float[] Tilts = [2, -1.5f, -1.5f, 2, 1.2f, -2];

    protected override void OnStart()
    {
        int rows = (Object.Children.Count + Columns - 1) / Columns;
        foreach ((int index, SceneObject card) in Object.Children.Index())
        {
            var rect = card.Require<WidgetRect>();
            rect.AnchorMin = rect.AnchorMax = new Vector2((index % Columns + 0.5f) / Columns, 1 - (index / Columns + 0.44f) / rows);
            card.FindChild(TiltedPart)!.LocalEuler = new Vector3(0, 0, Tilts[index % Tilts.Length]);
        }
    }
}

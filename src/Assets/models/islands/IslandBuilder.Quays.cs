namespace Puddlejumper.Assets;

// The ground of an island that is built on a tile grid, where the tiles themselves are generated.
internal sealed partial class IslandBuilder
{
    /// <summary>Declares level ground that something else draws, so that things can stand on it.</summary>
    public void Level(float x, float z, float width, float length, float height = 0) =>
        AddTerrace(Outline.Rectangle(width, length).AtY(height, new(x, 0, z)));

    /// <summary>
    /// A stone quay and its surf along a straight shore, from left to right as seen from the land. A corner's mitre is 1 where
    /// the shore turns inland, -1 where it turns seaward and 0 where it goes straight on.
    /// </summary>
    public void Quay(Vector3 from, Vector3 to, int fromMitre, int toMitre)
    {
        const float Top = -0.1f, Reach = 13;
        Vector3 along = Vector3.Normalize(to - from), seaward = Vector3.Cross(along, Vector3.UnitY);

        void Band(ModelBuilder builder, Vector2 inner, Vector2 outer, Colour innerColour, Colour outerColour)
        {
            Vector3 From(Vector2 at) => from + (seaward - along * fromMitre) * at.X + Vector3.UnitY * at.Y;
            Vector3 To(Vector2 at) => to + (seaward + along * toMitre) * at.X + Vector3.UnitY * at.Y;
            builder.Quad(To(inner), From(inner), From(outer), To(outer), innerColour, outerColour);
        }

        Colour wall = theme.Cliff[0];
        Band(Model, new(0, Top), new(1.8f, Top), theme.Stone, theme.Stone);
        Band(Model, new(1.8f, Top), new(1.8f, -0.9f), theme.Stone, theme.Stone);
        Band(Model, new(1.4f, -0.9f), new(2.2f, BeachTop), wall.Shade(0.85f), wall);
        Band(Model, new(2.2f, BeachTop), new(5, Sea.Level), theme.Sand, theme.Sand.Shade(0.95f));
        Band(shallows, new(3.5f, Sea.Level + 0.12f), new(Reach, Sea.Level + 0.12f), new Colour(0, 0, 0, 1), new Colour(1, 0, 0, 1));
    }
}

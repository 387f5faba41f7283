namespace Puddlejumper.Assets;

internal sealed partial class IslandBuilder
{
    public const float RunwayWidth = 16;

    /// <summary>How far from the runway's near end the plane waits.</summary>
    public const float StandInset = 16;

    /// <summary>The land beside a runway lies a kerb's height below it.</summary>
    public const float AirfieldLevel = -0.3f;

    /// <summary>Paint lies at y = 0, where the wheels are, and the surface just under it.</summary>
    public const float SurfaceLevel = -0.05f;

    /// <summary>A strip of land with a runway along it.</summary>
    public void Airstrip(float length, float beach = 6)
    {
        Land(-1, 0, 40, length + 30, AirfieldLevel, beach, squareness: 4.5f, isGround: true);
        Model.Block(new(0, AirfieldLevel, 0), new(RunwayWidth + 2.4f, 0.15f, length + 2.4f), theme.Stone.Floodlit());
        Model.Block(new(0, AirfieldLevel, 0), new(RunwayWidth, 0.2f, length), theme.Tarmac.Shade(0.9f).Floodlit());
        int rows = (int)(length / 8);
        for (int i = 0; i < rows * 3; i++)
        {
            Vector3 centre = new((i % 3 - 1) * RunwayWidth / 3, SurfaceLevel, ((i / 3 + 0.5f) / rows - 0.5f) * length);
            Model.Patch(centre, RunwayWidth / 3, length / rows,
                theme.Tarmac.Shade(1 + i % 2 * 0.05f + Between(0, 0.035f)).Floodlit());
        }

        Runway(length);
    }

    /// <summary>Makes a ship's hull solid, and its deck ground that things can stand on.</summary>
    public void Deck(Vector3[] keel, Vector3[] deck)
    {
        AddSolid([.. keel, .. deck], isGround: true);
        AddTerrace(deck);
    }

    /// <summary>Declares the runway and paints and lights it, on a surface that the caller has drawn.</summary>
    public void Runway(float length)
    {
        result.RunwayLength = length;
        Reserve(0, 0, RunwayWidth + 5, length + 60);
        PaintRunway(length);
        LightRunway(length);
    }

    private void PaintRunway(float length)
    {
        Colour white = Paints.White.Floodlit(), yellow = Paints.Yellow.Floodlit();
        float end = length / 2;
        Model.Mirror(() => Model.Patch(new(RunwayWidth / 2 - 0.7f, 0, 0), 0.35f, length - 2, white));
        Vector3 stand = new(0, 0, StandInset - end);
        Vector3[] inner = Outline.Ellipse(3, 3, 24).AtY(0, stand), outer = Outline.Ellipse(3.35f, 3.35f, 24).AtY(0, stand);
        for (int i = 0; i < inner.Length; i++)
            Model.Quad(inner[(i + 1) % inner.Length], inner[i], outer[i], outer[(i + 1) % inner.Length], yellow);
        for (float z = 24 - end; z < end - 20; z += 10)
            Model.Patch(new(0, 0, z), 0.55f, 5, white);
        for (int key = 0; key < 6; key++)
        {
            Model.Patch(new((key - 2.5f) * 2.2f, 0, 6.5f - end), 1.2f, 9, white);
            Model.Patch(new((key - 2.5f) * 2.2f, 0, end - 6), 1.2f, 8, key % 2 == 0 ? white : Paints.Red.Floodlit());
        }

        for (float z = 30 - end; z < 50 - end; z += 7)
            Model.Mirror(() =>
                Model.Quad(new(2, 0, z + 2.4f), new(2, 0, z + 3.8f), new(5.4f, 0, z + 1.4f), new(5.4f, 0, z), yellow));
    }

    private void LightRunway(float length)
    {
        int gaps = (int)(length / 16);
        for (int i = 0; i <= gaps; i++)
        {
            Colour lamp = Colour.Hex(i == 0 ? 0x5CFF8Au : i == gaps ? 0xFF5A4Au : 0xFFE27Au);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var foot = new Vector3(side * (RunwayWidth / 2 + 0.6f), -0.15f, ((float)i / gaps - 0.5f) * length);
                Model.Block(foot, new(0.7f, 0.7f, 0.7f), lamp.AsLamp(), taper: 0.6f);
                Glow(foot with { Y = 0.04f }, 3.6f, lamp);
            }
        }
    }
}

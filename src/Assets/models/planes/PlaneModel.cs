namespace Puddlejumper.Assets;

/// <summary>The meshes of one plane: nose to +z, wheels down to <see cref="Ground"/>.</summary>
/// <param name="Hubs">Where the propellers sit; they spin about z. A jet has none.</param>
/// <param name="WingTip">The right one.</param>
internal sealed record PlaneModel(Mesh Body, Mesh Propeller, Vector3[] Hubs, Vector3 WingTip, WreckPiece[] Wreck)
{
    public const float Ground = -0.5f;
}

/// <summary>A part that flies off in a crash. Its mesh is centred; <paramref name="Centre"/> is its place on the whole plane.</summary>
internal sealed record WreckPiece(Mesh Mesh, Vector3 Centre, Vector3 Size);

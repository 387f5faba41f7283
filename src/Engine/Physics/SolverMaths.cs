using Jitter2.LinearMath;

namespace Puddlejumper.Engine;

/// <summary>Converts rotations to and from the physics library's own type. Vectors convert implicitly.</summary>
internal static class SolverMaths
{
    public static JQuaternion ToSolver(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToEngine(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
}

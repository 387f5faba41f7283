// PENDING
namespace Puddlejumper.Engine;

public static class Physics
{
    internal static void Step(float seconds) { }
}

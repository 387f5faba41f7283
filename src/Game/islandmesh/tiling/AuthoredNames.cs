namespace MeshGeneration.Tiling;

/// <summary>Reads enumerators by their exact names only: the standard parser would also take numbers and lists.</summary>
internal static class AuthoredNames<T> where T : struct, Enum
{
    private static readonly Dictionary<string, T> Values = Enum.GetValues<T>().ToDictionary(value => value.ToString());

    public static T Parse(string? name) => name is null ? default : Values.GetValueOrDefault(name);
}

using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Puddlejumper.Engine;

/// <summary>
/// Reads the JSON files in the data folder that ships with the game. Members match public fields and properties in any case,
/// and an unknown one is an error. Enumerations go by name, vectors are arrays, colours are "#RRGGBB", and a curve is an
/// array of [time, value] pairs, joined smoothly, or {"linear": pairs}.
/// </summary>
public static class DataFiles
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ValueReader<Vector2>(json => new Vector2(Numbers(json, 2))),
            new ValueReader<Vector3>(json => new Vector3(Numbers(json, 3))),
            new ValueReader<Colour>(json =>
                Colour.TryParse(json.GetString(), out var c) ? c : throw new JsonException("expected \"#RRGGBB\"")),
            new ValueReader<Curve>(ReadCurve),
        },
    };

    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The JSON files directly in a folder, in order of name, as paths that <see cref="Load"/> takes.</summary>
    public static IReadOnlyList<string> List(string folder) => Guard(folder, "", () =>
#pragma warning disable RS0030 // The shipped data's own door: only names are listed here, and each file is read through BoundedFile.
        Directory.GetFiles(Path.Combine(Root, folder), "*.json").Select(file => $"{folder}/{Path.GetFileName(file)}")
#pragma warning restore RS0030
            .Order(StringComparer.Ordinal).ToList());

    public static T Load<T>(string path) => Guard(path, "", () =>
        JsonSerializer.Deserialize<T>(BoundedFile.ReadJson(Path.Combine(Root, path), FileKind.Shipped), Options) ?? throw new JsonException("must not be null"));

    /// <summary>As <see cref="Load{T}(string)"/>, with a reader generated at build time for options equal to <see cref="Options"/>.</summary>
    public static T Load<T>(string path, JsonTypeInfo<T> type) => Guard(path, "", () =>
        JsonSerializer.Deserialize(BoundedFile.ReadJson(Path.Combine(Root, path), FileKind.Shipped), type) ?? throw new JsonException("must not be null"));

    /// <summary>
    /// Reads several files side by side, as <see cref="Load"/> would one by one. Where some fail, the error is that of the
    /// first of them in the order given.
    /// </summary>
    public static T[] LoadAll<T>(IReadOnlyList<string> paths)
    {
        var files = new T[paths.Count];
        var errors = new ExceptionDispatchInfo?[paths.Count];
        Parallel.For(0, paths.Count, i =>
        {
            try
            {
                files[i] = Load<T>(paths[i]);
            }
            catch (DataException e)
            {
                errors[i] = ExceptionDispatchInfo.Capture(e);
            }
        });
        Array.Find(errors, error => error is not null)?.Throw();
        return files;
    }

    /// <summary>
    /// Sets the public fields that the file names and leaves the others as they are; <paramref name="check"/>, when given, sees
    /// each field once it is set.
    /// </summary>
    public static T Populate<T>(T target, string path, Action<FieldInfo>? check = null) where T : class
    {
        const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        foreach (var (name, json) in Load<Dictionary<string, JsonElement>>(path))
        {
            var field = target.GetType().GetField(name, PublicFields)
                ?? throw Error(path, name, $"{target.GetType().Name} has no such field");
            field.SetValue(target,
                Guard(path, name, () => json.Deserialize(field.FieldType, Options) ?? throw new JsonException("must not be null")));
            check?.Invoke(field);
        }
        return target;
    }

    /// <summary>For a loader's own checks.</summary>
    public static void Check(bool holds, string path, string field, string problem)
    {
        if (!holds)
            throw Error(path, field, problem);
    }

    private static DataException Error(string path, string field, string problem) => new($"data/{path}", field, problem);

    private static T Guard<T>(string path, string field, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException e)
        {
            throw Error(path, (field + e.Path?.TrimStart('$')).TrimStart('.'), e.Message.Split(" Path: ")[0].ReplaceLineEndings(" "));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Error(path, field, e.Message);
        }
    }

    private static float[] Numbers(JsonElement json, int count)
    {
        float[] numbers = [.. json.EnumerateArray().Select(number => number.GetSingle())];
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers : throw new JsonException($"expected {count} numbers");
    }

    private static Curve ReadCurve(JsonElement json)
    {
        bool linear = json.ValueKind == JsonValueKind.Object;
        var pairs = (linear ? json.GetProperty("linear") : json).EnumerateArray().Select(pair => Numbers(pair, 2));
        (float, float)[] points = [.. pairs.Select(pair => (pair[0], pair[1]))];
        return linear ? Curve.Linear(points) : Curve.Smooth(points);
    }

    private sealed class ValueReader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return read(JsonElement.ParseValue(ref reader));
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException or FormatException)
            {
                throw new JsonException($"not a valid {typeof(T).Name}: {e.Message}");
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are only read.");
    }
}

using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zabrin.RemoteData;

/// <summary>An object whose tunable fields the asset of its name may overwrite.</summary>
public sealed record RemoteObject(string Name, object Target)
{
    public string AssetName => Name.Replace("(Clone)", "") + ".json";

    /// <summary>
    /// Sets the tunable fields that the JSON object names, and ignores its other members. If any value does not fit its field,
    /// nothing is set: the reason is logged and the result is false.
    /// </summary>
    public bool Overwrite(string assetText)
    {
        if (Read(assetText, out string refusal) is not { } values)
        {
            Log.Error($"The remote asset {AssetName} was not applied: {refusal}");
            return false;
        }
        foreach (var (field, value) in values)
            field.SetValue(Target, value);
        return true;
    }

    /// <summary>Why <see cref="Overwrite"/> would refuse the text, or null when it would take it.</summary>
    public string? Refusal(string assetText) => Read(assetText, out string refusal) is null ? refusal : null;

    private List<(FieldInfo Field, object Value)>? Read(string assetText, out string refusal)
    {
        var values = new List<(FieldInfo Field, object Value)>();
        try
        {
            foreach (var (name, json) in RemoteJson.Parse(assetText) as JsonObject ?? throw new JsonException("not a JSON object"))
            {
                if (TunableField(name) is { } field)
                    values.Add((field, ValueFor(field, json)));
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            refusal = error.Message;
            return null;
        }
        refusal = "";
        return values;
    }

    private static object ValueFor(FieldInfo field, JsonNode? json)
    {
        object? value = json.Deserialize(field.FieldType, DataFiles.Options);
        return TuningLimits.Allow(field, value) ? value! : throw new JsonException($"{field.Name} is out of range");
    }

    private FieldInfo? TunableField(string name)
    {
        if (Target.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance) is not { IsInitOnly: false } field)
            return null;
        var mark = field.GetCustomAttribute<TunableAttribute>() ?? field.DeclaringType!.GetCustomAttribute<TunableAttribute>();
        return mark is { Allowed: true } ? field : null;
    }
}

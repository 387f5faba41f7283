namespace Zabrin.RemoteData;

/// <summary>Lets remote data overwrite a public field or, on a class, each public field that does not say otherwise.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = false)]
public sealed class TunableAttribute(bool allowed = true) : Attribute
{
    public bool Allowed => allowed;
}

namespace Zabrin.RemoteData;

/// <summary>Lets remote data overwrite a public field or, on a class, each of its public fields.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class TunableAttribute : Attribute;

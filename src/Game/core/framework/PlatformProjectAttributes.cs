/// <summary>States what a class needs of a phone's project files. Nothing reads these at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class PlatformProjectAttribute : Attribute;

/// <summary>
/// AttributeUsage passes to derived attributes, so this one and those below go on classes only and
/// may be repeated, once for each permission.
/// </summary>
public sealed class AdditionalAndroidPermissionAttribute(string permissionName) : PlatformProjectAttribute
{
    public string PermissionName => permissionName;
}

/// <summary>
/// Holds a single item, so a class that needs two items under one flagsName carries the attribute
/// twice.
/// </summary>
public sealed class AdditionalIOSApplicationTargetFlagAttribute(string flagsName, string item) : PlatformProjectAttribute
{
    public string FlagsName => flagsName;

    public string Item => item;
}

public sealed class AdditionalIOSFrameworkDependencyAttribute(string frameworkName, bool weak) : PlatformProjectAttribute
{
    public string FrameworkName => frameworkName;

    public bool Weak => weak;
}

public sealed class AdditionalIOSLibraryDependencyAttribute(string libraryName) : PlatformProjectAttribute
{
    public string LibraryName => libraryName;
}

public sealed class AdditionalLSApplicationQuerySchemeAttribute(string schemeName) : PlatformProjectAttribute
{
    public string SchemeName => schemeName;
}

/// <summary>
/// Abstract, so a class is marked with one of the three sealed kinds that follow. They add no
/// members and pass both values straight here; a reader tells them apart by type alone, or gets all
/// three by asking for this base.
/// </summary>
public abstract class AbstractIOSAssociatedDomainAttribute(string service, string domain) : PlatformProjectAttribute
{
    public string Service => service;

    public string Domain => domain;
}

public sealed class IOSAssociatedDomainAttribute(string service, string domain)
    : AbstractIOSAssociatedDomainAttribute(service, domain);

public sealed class IOSDevelopmentAssociatedDomainAttribute(string service, string domain)
    : AbstractIOSAssociatedDomainAttribute(service, domain);

public sealed class IOSStoreAssociatedDomainAttribute(string service, string domain)
    : AbstractIOSAssociatedDomainAttribute(service, domain);

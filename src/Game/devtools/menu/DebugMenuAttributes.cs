// Marks for the members that a developer menu would list. They record nothing, as the menu is built from nothing.

public enum eDebugMenuType { EDITABLE, DECREMENT, INCREMENT, ACTION, LABEL }

/// <summary>
/// The constructors have empty bodies and there are no fields, so an instance got by reflection
/// tells only its type. The arguments remain readable in the assembly's metadata, through
/// CustomAttributeData.
/// </summary>
public abstract class DebugMenuBase : Attribute
{
    protected DebugMenuBase(
        eDebugMenuType kind, string category, string name, Type? enumType, string[]? options, object[]? arguments, object? change)
    { }

    /// <summary>
    /// Property and field marks come here, with an editable flag in place of the kind that method
    /// marks pass.
    /// </summary>
    protected DebugMenuBase(
        string category, string name, Type? enumType, string[]? options, object[]? arguments, object? change, bool editable)
    { }
}

/// <summary>
/// A method may carry several marks, such as one INCREMENT and one DECREMENT with different
/// arguments; property and field marks cannot be repeated on one member.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class DebugMenuMethod(string category, string name, eDebugMenuType kind, object[]? arguments)
    : DebugMenuBase(kind, category, name, null, null, arguments, null)
{
    public DebugMenuMethod(string category, string name, eDebugMenuType kind) : this(category, name, kind, null) { }
}

[AttributeUsage(AttributeTargets.Property)]
public sealed class DebugMenuProperty : DebugMenuBase
{
    /// <summary>
    /// Naming the argument editable ties the call to the bool constructor, the only one with a
    /// parameter of that name.
    /// </summary>
    public DebugMenuProperty(string category, string name) : this(category, name, editable: true) { }

    /// <summary>
    /// Overload choice decides what a third argument means: true goes to the bool constructor as
    /// editable, a string array to options and a Type to enumType, while a value such as 5 or 0.1f
    /// lands here as the change.
    /// </summary>
    public DebugMenuProperty(string category, string name, object change) : base(category, name, null, null, null, change, true) { }

    public DebugMenuProperty(string category, string name, string[] options) : base(category, name, null, options, null, null, true) { }

    public DebugMenuProperty(string category, string name, Type enumType) : base(category, name, enumType, null, null, null, true) { }

    public DebugMenuProperty(string category, string name, bool editable) : base(category, name, null, null, null, null, editable) { }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class DebugMenuField : DebugMenuBase
{
    public DebugMenuField(string category, string name) : this(category, name, editable: true) { }

    /// <summary>
    /// The same overload rule holds as for properties: a bool as third argument is taken as
    /// editable, not as the change.
    /// </summary>
    public DebugMenuField(string category, string name, object change) : base(category, name, null, null, null, change, true) { }

    public DebugMenuField(string category, string name, string[] options) : base(category, name, null, options, null, null, true) { }

    public DebugMenuField(string category, string name, Type enumType) : base(category, name, enumType, null, null, null, true) { }

    public DebugMenuField(string category, string name, bool editable) : base(category, name, null, null, null, null, editable) { }
}

[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DebugMenuSpacer : Attribute
{
    public DebugMenuSpacer(string header) { }
}

[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DebugMenuOrder : Attribute
{
    public DebugMenuOrder(int nOrder) { }
}

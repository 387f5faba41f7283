using System.Collections.Concurrent;
using System.Reflection;

namespace Puddlejumper.Engine;

public enum LoadStage
{
    /// <summary>Put static state back to how a new process has it.</summary>
    Reset,

    /// <summary>Register with other statics, which have all been reset by now.</summary>
    Register,
}

/// <summary>Marks a static method without parameters that runs at every start, before any scene is built.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadStage stage = LoadStage.Reset) : Attribute
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Lazy<Hook[]>> Found = [];

    private readonly record struct Hook(LoadStage Stage, int Order, Action Run);

    public LoadStage Stage => stage;

    /// <summary>Lower runs first within a stage; ties go by type name.</summary>
    public int Order { get; init; }

    /// <summary>Starts looking for the hooks of these assemblies on other threads, so that the first start need not wait.</summary>
    public static void Prepare(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            Task.Run(() => HooksOf(assembly));
    }

    internal static void RunAll(IEnumerable<Assembly> assemblies)
    {
        foreach (var hook in assemblies.SelectMany(HooksOf).OrderBy(hook => hook.Stage).ThenBy(hook => hook.Order))
            hook.Run();
    }

    private static Hook[] HooksOf(Assembly assembly) => Found.GetOrAdd(assembly, _ => new(() =>
    [
        .. from type in assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
           from method in type.GetMethods(Statics)
           where method.IsDefined(typeof(LoadHookAttribute), false)
           let mark = method.GetCustomAttribute<LoadHookAttribute>()!
           select new Hook(mark.Stage, mark.Order, method.CreateDelegate<Action>()),
    ])).Value;
}

/*
 * Holds one list of components per recurring callback, so that Run visits only those whose type
 * overrides it. A component's Slots remember its index in each list, which lets Leave blank its
 * entry without a search; the next Run of that callback closes the gaps and renumbers. Every Run
 * first starts the components still queued.
 */
using System.Reflection;

namespace Puddlejumper.Engine;

/// <summary>A moment at which the world calls a component. The first five recur and are in frame order.</summary>
internal enum Callback { PhysicsStep, Update, Animate, AfterUpdate, BeforeDraw, Wake, Enable, Start, Disable, Deactivate, Destroy, Quit }

/// <summary>Keeps the components that wait for their start and, per recurring callback, those that override it.</summary>
internal static class Scheduler
{
    /// <summary>
    /// Callback values index Members and HasGaps directly, so this count, the number of lists and
    /// the recurring values at the head of the enum must agree.
    /// </summary>
    public const int RecurringCount = 5;

    private static readonly List<Component?>[] Members = [[], [], [], [], []];
    private static readonly bool[] HasGaps = new bool[RecurringCount];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Dictionary<Type, Callback[]> Overridden = [];

    public static void QueueStart(Component component) => Unstarted.Enqueue(component);

    public static void RunStarts()
    {
        // Components queued by another's start are started in this same loop.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Join(Component component)
    {
        foreach (var callback in CallbacksOf(component.GetType()))
        {
            component.Slots[(int)callback] = Members[(int)callback].Count;
            Members[(int)callback].Add(component);
        }
    }

    // Leaves a gap, as the list may be in the middle of a run.
    public static void Leave(Component component)
    {
        foreach (var callback in CallbacksOf(component.GetType()))
        {
            Members[(int)callback][component.Slots[(int)callback]] = null;
            HasGaps[(int)callback] = true;
        }
    }

    public static void Run(Callback callback)
    {
        // Starts come first, so that a component joining or leaving in one is settled before the
        // gaps close and the count is taken.
        RunStarts();
        CloseGaps((int)callback);
        var members = Members[(int)callback];
        // Components that join during the run wait for the next one; those that leave are null and
        // skipped.
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Invoke(callback);
    }

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var members in Members)
            members.Clear();
    }

    private static void CloseGaps(int index)
    {
        if (!HasGaps[index])
            return;
        HasGaps[index] = false;
        var members = Members[index];
        members.RemoveAll(static member => member is null);
        // Removal shifts the later entries: in A, gap, C, the slot of C goes from 2 to 1. A stale
        // slot would make Leave blank another component.
        for (int i = 0; i < members.Count; i++)
            members[i]!.Slots[index] = i;
    }

    private static Callback[] CallbacksOf(Type type) =>
        Overridden.TryGetValue(type, out var callbacks) ? callbacks : Overridden[type] = FindOverridden(type);

    /// <summary>
    /// The lookup finds the most derived method, such as OnUpdate, and one declared outside
    /// Component is an override. Component must declare a non-public, parameterless method for each
    /// recurring name, or the lookup yields null. Reflection runs once per type, as CallbacksOf
    /// caches the result.
    /// </summary>
    private static Callback[] FindOverridden(Type type) =>
    [
        .. Enum.GetValues<Callback>().Take(RecurringCount).Where(callback =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];
}

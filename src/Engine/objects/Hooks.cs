/*
 * Components enter through Enlist when they become active: into a starting list until started, and
 * into one list for each repeating hook their type overrides. Run handles the due starts first,
 * then walks its hook's list. Switching off removes nothing at once; the next walk drops the entry
 * and clears its bit in ListedHooks, which until then stops a second listing.
 */
using System.Reflection;

namespace Pitch.Engine;

/// <summary>Calls the components' hooks, in the order in which the components were switched on.</summary>
internal static class Hooks
{
    private static readonly Hook[] All = Enum.GetValues<Hook>();
    private static readonly Dictionary<Type, int> OverriddenByType = [];
    private static readonly PerRun<List<Component>> Starting = new(() => []);
    /// <summary>
    /// Indexed by the hook's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    private static readonly PerRun<List<Component>[]> Listeners = new(() => [.. All.Select(_ => new List<Component>())]);

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Starting.Value.Add(component);
        // With Update (2) and LateUpdate (8) overridden and Update still listed, 10 & ~2 leaves 8
        // to add.
        int missing = Overridden(component.GetType()) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        foreach (var hook in All)
        {
            if ((missing & Bit(hook)) != 0)
                Listeners.Value[(int)hook].Add(component);
        }
    }

    /// <summary>Runs the first-frame hooks that are due, and those of whatever they switch on.</summary>
    public static void RunStarts()
    {
        var starting = Starting.Value;
        int frozen = 0;
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // A component that is inactive here leaves the list unstarted; Enlist adds it again
            // when it is switched on.
            if (Runtime.Runs(component.Node))
                component.StartOnce();
            else
                starting[frozen++] = component;
        }
        starting.RemoveRange(frozen, starting.Count - frozen);
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        var listeners = Listeners.Value[(int)hook];
        int kept = 0;
        for (int i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (!component.IsActive)
            {
                component.ListedHooks &= ~Bit(hook);
                continue;
            }
            // Kept entries slide down over dropped ones; one not yet started stays listed but is
            // not called.
            listeners[kept++] = component;
            if (component.HasStarted && Runtime.Runs(component.Node))
                component.Run(hook);
        }
        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    // Most components are pictures with no per-frame work; they are never listed.
    private static int Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out int hooks))
            return hooks;
        foreach (var hook in All)
        {
            // Found by name, so each Hook member needs a method on Component called "On" plus that
            // name.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                hooks |= Bit(hook);
        }
        return OverriddenByType[type] = hooks;
    }
}

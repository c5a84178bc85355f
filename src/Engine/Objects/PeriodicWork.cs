using System.Collections.Concurrent;
using System.Reflection;

namespace Dulcivor.Engine;

/// <summary>
/// Whether a component type has work of its own in every frame and in every fixed step, found by reflection once
/// per type: calling the empty methods of sounds, particles and the like would cost every frame for nothing.
/// </summary>
static class PeriodicWork
{
    static readonly ConcurrentDictionary<Type, (bool EachFrame, bool EachFixedStep)> known = new();

    public static (bool EachFrame, bool EachFixedStep) Of(Type type) =>
        known.GetOrAdd(type, static t => (Overrides(t, nameof(Component.OnFrame)), Overrides(t, nameof(Component.OnFixedStep))));

    static bool Overrides(Type type, string method)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var declaring = type; declaring != typeof(Component); declaring = declaring.BaseType!)
            if (declaring.GetMethod(method, Declared, Type.EmptyTypes) is { } own && own.GetBaseDefinition().DeclaringType == typeof(Component))
                return true;
        return false;
    }
}

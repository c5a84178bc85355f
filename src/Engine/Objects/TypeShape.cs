/*
 * Reaches components by name through reflection, so that scene data and messages need no code of
 * their own per type. The first request for a type builds its tables of settable members and
 * callable operations, and a static cache hands them out from then on. Component.Receive looks an
 * operation up and passes it to Invoke, while Copy walks the member table to duplicate a
 * component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Dulcivor.Engine;

/// <summary>What data files and messages can reach of a type, found by reflection once.</summary>
sealed class TypeShape
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
    static readonly ConcurrentDictionary<Type, TypeShape> shapes = new();

    readonly Dictionary<string, Member> members = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Case counts here, unlike in the member table. The key holds the exact parameter type: "Open"
    /// sent with a string finds Open(string), never Open(object), and otherwise falls back to
    /// Open().
    /// </summary>
    readonly Dictionary<(string Name, Type? Argument), MethodInfo> operations = [];

    public sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?> Set);

    TypeShape(Type type)
    {
        foreach (var property in type.GetProperties(Public).Where(p => p.GetSetMethod() != null))
            members[property.Name] = new(property.PropertyType, property.GetValue, property.SetValue);
        foreach (var field in type.GetFields(Public).Where(f => !f.IsInitOnly))
            members[field.Name] = new(field.FieldType, field.GetValue, field.SetValue);

        foreach (var method in type.GetMethods(Public))
        {
            var parameters = method.GetParameters();
            // Leaves out property accessors and whatever Component or object declares, so a
            // message cannot call Remove.
            if (!method.IsSpecialName && parameters.Length <= 1 && method.DeclaringType!.IsSubclassOf(typeof(Component)))
                operations[(method.Name, parameters.FirstOrDefault()?.ParameterType)] = method;
        }
    }

    public static TypeShape Of(Type type) => shapes.GetOrAdd(type, static t => new TypeShape(t));

    public Member? Field(string name) => members.GetValueOrDefault(name);

    /// <summary>The operation that takes this argument, or else the one of that name that takes none.</summary>
    public MethodInfo? Operation(string name, object? argument) =>
        operations.GetValueOrDefault((name, argument?.GetType())) ?? operations.GetValueOrDefault((name, null));

    /// <summary>
    /// Exceptions stay unwrapped, so a MissingObjectException reaches the caller as its own type.
    /// </summary>
    public static void Invoke(Component target, MethodInfo operation, object? argument) =>
        operation.Invoke(target, BindingFlags.DoNotWrapExceptions, null, operation.GetParameters().Length == 0 ? null : [argument], null);

    /// <summary>A fresh component with the original's public fields and none of its running state.</summary>
    public static Component Copy(Component original)
    {
        var copy = (Component)Activator.CreateInstance(original.GetType())!;
        // Values are assigned as they are, so both components share any referenced object. Enabled
        // is copied too; its setter wakes nothing here, because the copy has no owner yet.
        foreach (var member in Of(original.GetType()).members.Values) member.Set(copy, member.Get(original));
        return copy;
    }
}

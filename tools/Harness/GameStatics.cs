using System.Reflection;
using System.Text.Json.Serialization;
using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>
/// Puts the game's static fields back as a new process would have them. It relies on one rule: a static that can change is
/// not read-only, and starts as nothing, a value, a text or a plain <c>new()</c>. <see cref="Offenders"/> finds the rest.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly FieldInfo[] Fields =
        [.. GameTypes().SelectMany(type => type.GetFields(Statics)).Where(f => !f.IsLiteral)];

    /// <summary>Read before the first game starts, while the fields are still as their initialisers left them.</summary>
    private static readonly (FieldInfo Field, Func<object?>? Fresh)[] Changeable =
        [.. Fields.Where(f => !f.IsInitOnly).Select(f => (f, RecipeFor(f.GetValue(null))))];

    /// <summary>The statics that could carry something from one game into the next.</summary>
    public static IEnumerable<string> Offenders =>
        Changeable.Where(entry => entry.Fresh is null).Select(entry => entry.Field)
            .Concat(Fields.Where(f => f.IsInitOnly && HoldsState(f.FieldType)))
            .Select(f => $"{f.DeclaringType!.Name}.{f.Name}");

    public static void Reset()
    {
        foreach ((FieldInfo field, Func<object?>? fresh) in Changeable)
        {
            if (fresh is not null)
                field.SetValue(null, fresh());
        }
    }

    private static IEnumerable<Type> GameTypes()
    {
        Assembly game = typeof(Layers).Assembly;

        // A generic class has statics for each of its uses, and those are found as the bases of other classes.
        return game.GetTypes().SelectMany(SelfAndBases).Distinct()
            .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .Where(type => !typeof(JsonSerializerContext).IsAssignableFrom(type));

        static IEnumerable<Type> SelfAndBases(Type? type) => type is null ? [] : [type, .. SelfAndBases(type.BaseType)];
    }

    private static Func<object?>? RecipeFor(object? initial) => initial switch
    {
        null or ValueType or string or Delegate => () => initial,
        Array array when array.Clone() is Array original => original.Clone,
        System.Collections.ICollection { Count: > 0 } => null,
        _ when initial.GetType().GetConstructor(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is { } make =>
            () => make.Invoke(null),
        _ => null,
    };

    /// <summary>True for the changeable collections, and for the game's own classes with fields that can be set.</summary>
    private static bool HoldsState(Type type)
    {
        if (type.IsValueType || type.IsInterface || type.IsArray)
            return false;
        if (type.Namespace == typeof(List<>).Namespace)
            return true;

        return type.Assembly == typeof(Layers).Assembly
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(f => !f.IsInitOnly);
    }
}

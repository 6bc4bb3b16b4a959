using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Toranza.Game.Core;

/// <summary>A configuration model with rules of its own, beyond what the types of its members say.</summary>
public interface IConfigRules
{
    /// <exception cref="InvalidDataException">A value breaks one of the rules.</exception>
    void Check();
}

/// <summary>
/// A list of this model in the configuration must hold a row, since a screen picks from it by level, day or rank and finds
/// nothing to pick in an empty one.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeverEmptyAttribute : Attribute;

/// <summary>
/// Walks a value read from the configuration, so that what a later screen cannot use is refused while the configuration can
/// still be fetched again: a null where the model's type allows none, a number that names no member of its enumeration, and
/// an empty list of a model that may not be listed empty (<see cref="NeverEmptyAttribute"/>), and the rules of each model that
/// has any (<see cref="IConfigRules"/>). Every value that the configuration hands out is walked, so that no reader can forget.
/// </summary>
public static class ConfigRules
{
    private static readonly ConcurrentDictionary<Type, Member[]> Members = new();
    private static readonly NullabilityInfoContext Nullability = new();

    /// <exception cref="InvalidDataException">The value, or one nested in it, cannot be used.</exception>
    public static T Checked<T>(T value)
    {
        Walk(value, "", info: null, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return value;
    }

    private static void Walk(object? value, string path, NullabilityInfo? info, HashSet<object> seen)
    {
        if (value is null)
        {
            if (info is { ReadState: NullabilityState.Nullable } || info?.Type.IsValueType == true)
                return;
            throw new InvalidDataException($"{Place(path)} is empty.");
        }

        var type = value.GetType();
        if (type.IsEnum)
        {
            if (!type.IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(type, value))
                throw new InvalidDataException($"{Place(path)} holds {value}, which is no {type.Name}.");
            return;
        }

        if (type.IsPrimitive || value is string or decimal || !seen.Add(value))
            return;

        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                Walk(entry.Value, $"{path}.{entry.Key}", Row(info, 1), seen);
        }
        else if (value is IEnumerable rows && !IsModel(type))
        {
            var index = 0;
            foreach (var row in rows)
                Walk(row, $"{path}[{index++}]", Row(info, 0), seen);
            if (index == 0 && RowType(type)?.IsDefined(typeof(NeverEmptyAttribute)) == true)
                throw new InvalidDataException($"{Place(path)} holds no row.");
        }

        if (!IsModel(type))
            return;

        foreach (var member in Members.GetOrAdd(type, Describe))
            Walk(member.Read(value), $"{path}.{member.Name}", member.Info, seen);

        if (value is IConfigRules rules)
        {
            try
            {
                rules.Check();
            }
            catch (InvalidDataException error)
            {
                throw new InvalidDataException($"{Place(path)}: {error.Message}", error);
            }
        }
    }

    private static string Place(string path) => path.Length == 0 ? "The value" : path.TrimStart('.');

    private static bool IsModel(Type type) => type.Assembly == typeof(ConfigRules).Assembly;

    private static Type? RowType(Type type) => type.IsArray
        ? type.GetElementType()
        : Array.Find(type.GetInterfaces(), face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            ?.GetGenericArguments()[0];

    // The rows of a list or a table may be null only where its type argument says so.
    private static NullabilityInfo? Row(NullabilityInfo? info, int argument) =>
        info?.ElementType ?? (info?.GenericTypeArguments is { } arguments && arguments.Length > argument
            ? arguments[argument]
            : null);

    /// <summary>The members that the JSON reader fills: public fields and properties, and others marked for it.</summary>
    private static Member[] Describe(Type type)
    {
        lock (Nullability)
            return DescribeMembers(type);
    }

    private static Member[] DescribeMembers(Type type)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var fields = type.GetFields(Instance)
            .Where(field => !field.Name.Contains('<', StringComparison.Ordinal) && IsRead(field, field.IsPublic))
            .Select(field => new Member(field.Name, field.GetValue, Nullability.Create(field)));
        var properties = type.GetProperties(Instance)
            .Where(property => property.GetIndexParameters().Length == 0 && IsStored(type, property)
                && IsRead(property, property.GetMethod?.IsPublic == true))
            .Select(property => new Member(property.Name, property.GetValue, IsOpen(type, property) ? null : Nullability.Create(property)));
        return [.. fields, .. properties];
    }

    private static bool IsRead(MemberInfo member, bool isPublic) =>
        member.GetCustomAttribute<JsonIgnoreAttribute>() is null
        && (member.GetCustomAttribute<JsonPropertyAttribute>() is not null
            || (isPublic && member.DeclaringType?.GetCustomAttribute<JsonObjectAttribute>()?.MemberSerialization
                is not MemberSerialization.OptIn));

    // A property worked out from others holds nothing of its own, and reading it may do work.
    private static bool IsStored(Type type, PropertyInfo property) =>
        property.SetMethod is not null
        || type.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic) is not null;

    // A member typed by a type parameter, such as a table row's value, reads as nullable whatever it is given, so it is
    // taken to allow no null, as the rows of the configuration's tables do.
    private static bool IsOpen(Type type, PropertyInfo property) => type.IsGenericType
        && type.GetGenericTypeDefinition().GetProperty(property.Name)?.PropertyType.IsGenericParameter == true;

    private sealed record Member(string Name, Func<object, object?> Read, NullabilityInfo? Info);
}

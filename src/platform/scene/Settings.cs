using System.Collections.Concurrent;
using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>
/// Tells what a scene sets from what only arises in play. Settings are the public fields, the public properties
/// without a hidden setter, and the fields marked <see cref="CopiedAttribute"/>.
/// </summary>
public static class Settings
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> byType = new();

    public static IReadOnlyList<FieldInfo> Of(Type type) => byType.GetOrAdd(type, Find);

    static FieldInfo[] Find(Type type) =>
        [.. type.Lineage().SelectMany(level => level.GetFields(TypeLineage.OwnMembers)).Where(IsSetting)];

    static bool IsSetting(FieldInfo field) =>
        field.IsPublic
        || field.IsDefined(typeof(CopiedAttribute))
        || BackedProperty(field) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };

    static PropertyInfo? BackedProperty(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, TypeLineage.OwnMembers)
            : null;
}

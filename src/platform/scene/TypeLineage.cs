using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>Reflection that also sees the private members of base classes.</summary>
static class TypeLineage
{
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type and its base classes, the most derived first.</summary>
    public static IEnumerable<Type> Lineage(this Type type)
    {
        for (var at = type; at is not null; at = at.BaseType)
            yield return at;
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>Finds and calls a behaviour's method by its name.</summary>
static class NamedCalls
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> overloads = new();

    public static bool Has(Type type, string method) => Overloads(type, method).Length > 0;

    public static void Call(Behaviour behaviour, string method)
    {
        if (!TryCall(behaviour, method, null))
            Log.Error($"{behaviour} has no method {method}.");
    }

    /// <summary>Prefers the overload that takes the argument, and drops an argument that none takes.</summary>
    public static bool TryCall(Behaviour behaviour, string method, object? argument)
    {
        var candidates = Overloads(behaviour.GetType(), method);
        var taker = argument is null ? null : Array.Find(candidates, candidate => Takes(candidate, argument));
        var chosen = taker ?? Array.Find(candidates, candidate => candidate.GetParameters().Length == 0);
        chosen ??= Array.Find(candidates, candidate => candidate.GetParameters().All(CanBeLeftOut));
        if (chosen is null)
            return false;
        var values = Array.ConvertAll(chosen.GetParameters(), p => p.HasDefaultValue ? p.DefaultValue : null);
        if (taker is not null)
            values[0] = argument;
        Guard.Run(() => chosen.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, values, null));
        return true;
    }

    static bool Takes(MethodInfo method, object argument) =>
        method.GetParameters() is [var first, ..] && first.ParameterType.IsInstanceOfType(argument);

    static bool CanBeLeftOut(ParameterInfo parameter) =>
        parameter.HasDefaultValue || parameter.ParameterType == typeof(SceneObject);

    static MethodInfo[] Overloads(Type type, string name) => overloads.GetOrAdd((type, name), FindOverloads);

    static MethodInfo[] FindOverloads((Type Type, string Name) key) =>
        [
            .. key
                .Type.Lineage()
                .SelectMany(type => type.GetMethods(TypeLineage.OwnMembers))
                .Where(method => method.Name == key.Name && !method.IsGenericMethod)
                .Where(method => method.GetParameters().Skip(1).All(parameter => parameter.HasDefaultValue)),
        ];
}

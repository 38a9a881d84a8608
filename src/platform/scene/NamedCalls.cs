using System.Collections.Concurrent;
using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>Finds and calls a behaviour's method by its name.</summary>
static class NamedCalls
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> overloads = new();

    // The choice depends only on the behaviour's type, the name and the argument's type, so it is made once for each.
    static readonly ConcurrentDictionary<(Type, string, Type?), Chosen?> choices = new();

    public static bool Has(Type type, string method) => Overloads(type, method).Length > 0;

    public static void Call(Behaviour behaviour, string method)
    {
        if (!TryCall(behaviour, method, null))
            Log.Error($"{behaviour} has no method {method}.");
    }

    /// <summary>Chooses the overload that a call without an argument would take.</summary>
    public static void Prepare(Behaviour behaviour, string method) =>
        choices.GetOrAdd((behaviour.GetType(), method, null), Choose);

    /// <summary>Prefers the overload that takes the argument, and drops an argument that none takes.</summary>
    public static bool TryCall(Behaviour behaviour, string method, object? argument)
    {
        var chosen = choices.GetOrAdd((behaviour.GetType(), method, argument?.GetType()), Choose);
        if (chosen is null)
            return false;
        Guard.Run((chosen, behaviour, argument), static call => call.chosen.Invoke(call.behaviour, call.argument));
        return true;
    }

    static Chosen? Choose((Type Behaviour, string Method, Type? Argument) key)
    {
        var candidates = Overloads(key.Behaviour, key.Method);
        var taker = key.Argument is null ? null : Array.Find(candidates, candidate => Takes(candidate, key.Argument));
        var chosen = taker ?? Array.Find(candidates, candidate => candidate.GetParameters().Length == 0);
        chosen ??= Array.Find(candidates, candidate => candidate.GetParameters().All(CanBeLeftOut));
        return chosen is null ? null : new(chosen, takesArgument: taker is not null);
    }

    static bool Takes(MethodInfo method, Type argument) =>
        method.GetParameters() is [var first, ..] && first.ParameterType.IsAssignableFrom(argument);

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

    /// <summary>An overload, with the values of the parameters that the call leaves out.</summary>
    sealed class Chosen(MethodInfo method, bool takesArgument)
    {
        readonly MethodInvoker invoker = MethodInvoker.Create(method);
        readonly object?[] leftOut = Array.ConvertAll(method.GetParameters(), parameter =>
            parameter.HasDefaultValue ? parameter.DefaultValue : null
        );

        public override string ToString() => $"{method.DeclaringType?.Name}.{method.Name}";

        public void Invoke(Behaviour behaviour, object? argument)
        {
            object? first =
                takesArgument ? argument
                : leftOut is [var given, ..] ? given
                : null;
            switch (leftOut.Length)
            {
                case 0:
                    invoker.Invoke(behaviour);
                    break;
                case 1:
                    invoker.Invoke(behaviour, first);
                    break;
                case 2:
                    invoker.Invoke(behaviour, first, leftOut[1]);
                    break;
                case 3:
                    invoker.Invoke(behaviour, first, leftOut[1], leftOut[2]);
                    break;
                default:
                    object?[] values = [first, .. leftOut[1..]];
                    invoker.Invoke(behaviour, values.AsSpan());
                    break;
            }
        }
    }
}

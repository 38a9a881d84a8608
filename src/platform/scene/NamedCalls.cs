using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>Finds and calls a behaviour's method by its name.</summary>
static class NamedCalls
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> overloads = new();

    // The choice depends only on the behaviour's type, the name and the argument's type, so it is made once for each.
    static readonly ConcurrentDictionary<(Type, string, Type?), Chosen?> choices = new();

    /// <summary>Compiles a call without making it, for the compiler's own first run is slow.</summary>
    public static void WarmUp() => Chosen.Compile(typeof(Behaviour).GetMethod(nameof(Behaviour.CancelCalls))!);

    public static bool Has(Type type, string method) => Overloads(type, method).Length > 0;

    public static void Call(Behaviour behaviour, string method)
    {
        if (!TryCall(behaviour, method, null))
            Log.Error($"{behaviour} has no method {method}.");
    }

    /// <summary>Chooses the overload that a call with an argument of this type, or without one, would take.</summary>
    public static void Prepare(Behaviour behaviour, string method, Type? argument = null) =>
        choices.GetOrAdd((behaviour.GetType(), method, argument), Choose);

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
        readonly object?[] leftOut = Array.ConvertAll(method.GetParameters(), parameter =>
            parameter.HasDefaultValue ? parameter.DefaultValue : null
        );

        // Compiled as it is chosen: the runtime's own invoker builds its fast path on the second call, in whatever
        // quiet frame that falls.
        readonly Action<Behaviour, object?, object?[]> invoke = Compile(method);

        public override string ToString() => $"{method.DeclaringType?.Name}.{method.Name}";

        public void Invoke(Behaviour behaviour, object? argument) =>
            invoke(
                behaviour,
                takesArgument ? argument
                    : leftOut is [var given, ..] ? given
                    : null,
                leftOut
            );

        /// <summary>A call of the method on a behaviour, with its first value given and the rest from a list.</summary>
        public static Action<Behaviour, object?, object?[]> Compile(MethodInfo method)
        {
            var behaviour = Expression.Parameter(typeof(Behaviour));
            var first = Expression.Parameter(typeof(object));
            var rest = Expression.Parameter(typeof(object?[]));
            var values = method
                .GetParameters()
                .Select(
                    (parameter, index) =>
                        Value(
                            index == 0 ? first : Expression.ArrayIndex(rest, Expression.Constant(index)),
                            parameter.ParameterType
                        )
                );
            var call = Expression.Call(Expression.Convert(behaviour, method.DeclaringType!), method, values);
            return Expression.Lambda<Action<Behaviour, object?, object?[]>>(call, behaviour, first, rest).Compile();
        }

        // A value type that is left out without a value of its own gets its default, as reflection would give it.
        static Expression Value(Expression value, Type type) =>
            type.IsValueType
                ? Expression.Condition(
                    Expression.Equal(value, Expression.Constant(null)),
                    Expression.Default(type),
                    Expression.Convert(value, type)
                )
                : Expression.Convert(value, type);
    }
}

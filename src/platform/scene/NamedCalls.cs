using System.Collections.Concurrent;
using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>Finds and calls a behaviour's method by its name.</summary>
static class NamedCalls
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> overloads = new();

    // The choice depends only on the behaviour's type, the name and the argument's type, so it is made once for each.
    static readonly ConcurrentDictionary<(Type, string, Type?), Chosen?> choices = new();

    // Made with the class, which the first look-up loads, rather than by the first call.
    static readonly Action<(Chosen Chosen, Behaviour Behaviour, object? Argument)> invoke = static call =>
        call.Chosen.Invoke(call.Behaviour, call.Argument);

    /// <summary>
    /// Looks up, in one pass, the methods of a behaviour type that a call by name could reach under the names that the
    /// type and its bases below <see cref="Behaviour"/> give their own methods.
    /// </summary>
    public static void Learn(Type behaviour)
    {
        var (methods, own) = (new List<MethodInfo>(), new HashSet<string>());
        foreach (var type in behaviour.Lineage())
        {
            var declared = type.GetMethods(TypeLineage.OwnMembers);
            methods.AddRange(declared);
            if (type.IsSubclassOf(typeof(Behaviour)))
                own.UnionWith(declared.Select(method => method.Name));
        }
        foreach (var named in methods.GroupBy(method => method.Name).Where(named => own.Contains(named.Key)))
            overloads.TryAdd((behaviour, named.Key), [.. named.Where(IsCallable)]);
    }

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
        Guard.Run((chosen, behaviour, argument), invoke);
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
                .Where(method => method.Name == key.Name && IsCallable(method)),
        ];

    /// <summary>Whether a call by name can reach it: with one argument at most, and the rest left to their defaults.</summary>
    static bool IsCallable(MethodInfo method) =>
        !method.IsGenericMethod && method.GetParameters().Skip(1).All(parameter => parameter.HasDefaultValue);

    /// <summary>An overload, with the values of the parameters that the call leaves out.</summary>
    sealed class Chosen
    {
        readonly MethodInfo method;
        readonly Action<Behaviour, object?> call;

        public Chosen(MethodInfo method, bool takesArgument)
        {
            this.method = method;
            var parameters = method.GetParameters();
            object?[] leftOut = Array.ConvertAll(parameters, parameter =>
                parameter.HasDefaultValue ? parameter.DefaultValue : null
            );
            // Bound once to a delegate of the method's own signature: reflection would build its fast way in only at
            // the second call, in whatever frame that falls.
            call = Bound(method, parameters, leftOut, takesArgument)
                ?? Reflected(MethodInvoker.Create(method), leftOut, takesArgument);
        }

        public override string ToString() => $"{method.DeclaringType?.Name}.{method.Name}";

        public void Invoke(Behaviour behaviour, object? argument) => call(behaviour, argument);

        static Action<Behaviour, object?>? Bound(
            MethodInfo method,
            ParameterInfo[] parameters,
            object?[] leftOut,
            bool takesArgument
        )
        {
            Type[] types = [method.DeclaringType!, .. parameters.Select(parameter => parameter.ParameterType)];
            if (
                method.ReturnType != typeof(void)
                || parameters.Length > 2
                || types.Any(type =>
                    type.IsByRef || type.IsPointer || type.IsByRefLike || type.ContainsGenericParameters
                )
            )
                return null;
            var binder = typeof(Chosen)
                .GetMethod(
                    parameters.Length switch
                    {
                        0 => nameof(Bind0),
                        1 => nameof(Bind1),
                        _ => nameof(Bind2),
                    },
                    BindingFlags.Static | BindingFlags.NonPublic
                )!
                .MakeGenericMethod(types);
            return (Action<Behaviour, object?>)binder.Invoke(null, [method, leftOut, takesArgument])!;
        }

        static Action<Behaviour, object?> Bind0<T>(MethodInfo method, object?[] leftOut, bool takesArgument)
        {
            var bound = method.CreateDelegate<Action<T>>();
            return (behaviour, _) => bound((T)(object)behaviour);
        }

        static Action<Behaviour, object?> Bind1<T, A>(MethodInfo method, object?[] leftOut, bool takesArgument)
        {
            var bound = method.CreateDelegate<Action<T, A>>();
            var first = As<A>(leftOut[0]);
            return takesArgument
                ? (behaviour, argument) => bound((T)(object)behaviour, (A)argument!)
                : (behaviour, _) => bound((T)(object)behaviour, first);
        }

        static Action<Behaviour, object?> Bind2<T, A, B>(MethodInfo method, object?[] leftOut, bool takesArgument)
        {
            var bound = method.CreateDelegate<Action<T, A, B>>();
            var (first, second) = (As<A>(leftOut[0]), As<B>(leftOut[1]));
            return takesArgument
                ? (behaviour, argument) => bound((T)(object)behaviour, (A)argument!, second)
                : (behaviour, _) => bound((T)(object)behaviour, first, second);
        }

        /// <summary>
        /// The value of a parameter that is left out: its default, which for an enumeration may come as a number, or
        /// that of its type when it has none.
        /// </summary>
        static V As<V>(object? value) =>
            value switch
            {
                V given => given,
                null => default!,
                _ => (V)(typeof(V).IsEnum ? Enum.ToObject(typeof(V), value) : Convert.ChangeType(value, typeof(V))),
            };

        static Action<Behaviour, object?> Reflected(MethodInvoker invoker, object?[] leftOut, bool takesArgument) =>
            (behaviour, argument) =>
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
            };
    }
}

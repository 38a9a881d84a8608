/*
 * Copies a scene object and its children in two passes. CopyTree first makes all the objects and
 * components and notes each under its original in twins; CopySettings then fills the components,
 * so a reference into the tree finds its copy whichever was made first. CopyValue decides for
 * settings what is shared, swapped or copied, while FollowCaptured does so more sparingly for what
 * listeners hold. Both maps of progress belong to one instance, so each copy needs a new one.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LittleLadle.Platform;

/// <summary>
/// Copies a tree of objects with its <see cref="Settings"/>. References and scene-bound listeners that point inside
/// the tree follow the copy, and others are kept.
/// </summary>
sealed class DeepCopy
{
    /// <summary>Every field of a type and of those it derives from, looked up once for each type that is copied.</summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> allFields = new();

    /// <summary>
    /// Keyed by reference, so two originals that compare equal still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> components = [];

    /// <summary>The copy, asleep and in no scene.</summary>
    public static SceneObject Of(SceneObject original) =>
        Templates.Build(() =>
        {
            var copier = new DeepCopy();
            var copy = copier.CopyTree(original, null);
            // Waits for the whole tree, as a component may refer to a child's component, which
            // CopyTree makes after it.
            foreach (var (from, to) in copier.components)
                copier.CopySettings(from, to);
            return copy;
        });

    SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Active = original.Active };
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = copy.Attach((Component)Activator.CreateInstance(component.GetType())!);
            twins[component] = twin;
            components.Add((component, twin));
        }
        copy.AnchoredPosition = original.AnchoredPosition;
        copy.LocalAngles = original.LocalAngles;
        copy.LocalScale = original.LocalScale;
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    object CopySettings(object from, object to)
    {
        foreach (var field in Settings.Of(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// The order of the cases matters. Twins are tried before SceneThing, so a thing inside the
    /// tree becomes its copy and one outside stays as it is. Array stands before IList, which
    /// arrays implement too.
    /// </summary>
    object? CopyValue(object? value) =>
        value switch
        {
            null or string or ISharedAsset or Enum or Type => value,
            _ when value.GetType().IsPrimitive => value,
            _ when twins.TryGetValue(value, out var twin) => twin,
            SceneThing => value,
            SceneEventBase sceneEvent => sceneEvent.CopyBound(Rebind),
            Delegate callback => Rebind(callback),
            Array array => CopyArray(array, CopyValue),
            IDictionary map => CopyMap(map),
            IList list => CopyList(list, CopyValue),
            ValueType => CopyAllFields(value, CopyValue),
            _ when value.GetType().GetConstructor([]) is { } create => CopySettings(
                value,
                Twin(value, create.Invoke([]))
            ),
            _ => CopyAllFields(value, CopyValue),
        };

    Delegate Rebind(Delegate callback)
    {
        // A static listener has no target and is kept. A copied closure is a different object, so
        // the same method is bound to it anew.
        var target = FollowCaptured(callback.Target);
        return target == callback.Target
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    /// <summary>Follows what a listener has captured: objects, closures and lists of them. Anything else is shared.</summary>
    object? FollowCaptured(object? value) =>
        value switch
        {
            null => null,
            _ when twins.TryGetValue(value, out var twin) => twin,
            Delegate callback => Rebind(callback),
            Array array => CopyArray(array, FollowCaptured),
            IEnumerable<SceneThing> and IList { IsReadOnly: false } list => CopyList(list, FollowCaptured),
            ITuple => CopyAllFields(value, FollowCaptured),
            _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), false) => CopyAllFields(
                value,
                FollowCaptured
            ),
            _ => value,
        };

    /// <summary>
    /// No constructor runs, so types without a parameterless one can be copied too. The twin is
    /// noted before the fields are walked: an object that leads back to itself then finds its copy
    /// instead of recursing without end.
    /// </summary>
    object CopyAllFields(object original, Func<object?, object?> copyValue)
    {
        var copy = Twin(original, RuntimeHelpers.GetUninitializedObject(original.GetType()));
        foreach (var field in allFields.GetOrAdd(original.GetType(), FieldsOf))
            field.SetValue(copy, copyValue(field.GetValue(original)));
        return copy;
    }

    IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are copied too, so a map keyed by a component of the tree ends up keyed by its
        // twin.
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    object CopyList(IList list, Func<object?, object?> copyValue)
    {
        // A read-only list refuses Add, so its fields are copied instead, and with them the
        // storage it wraps.
        if (list.IsReadOnly)
            return CopyAllFields(list, copyValue);
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(copyValue(item));
        return copy;
    }

    static Array CopyArray(Array array, Func<object?, object?> copyValue)
    {
        var copy = (Array)array.Clone();
        // The clone already holds primitive elements, so an int[] is finished here.
        if (array.Rank == 1 && !array.GetType().GetElementType()!.IsPrimitive)
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(copyValue(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Reflection leaves a base type's private fields out of a derived type's, so each level is
    /// asked for its own.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) =>
        [.. type.Lineage().SelectMany(level => level.GetFields(TypeLineage.OwnMembers))];

    object Twin(object original, object copy) => twins[original] = copy;
}

/*
 * Walks from root objects through their components and the values in their fields, and gathers a
 * line of text for each thing amiss. CheckValue decides by the kind of value whether there is more
 * to walk into; CheckSettings tests one object and hands the value of each field back to
 * CheckValue. The two call each other until nothing new is left, and the set of seen objects that
 * they share keeps a cycle of references from running forever.
 */
using System.Collections;
using System.Reflection;

namespace LittleLadle.Tests;

/// <summary>Goes through everything that a scene sets, templates in its fields included, and lists what is amiss.</summary>
sealed class SceneCheck
{
    /// <summary>
    /// Compared by reference, so two objects with equal contents are both checked.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();
    readonly List<string> faults = [];

    public static List<string> FaultsOf(IEnumerable<SceneObject> roots)
    {
        var check = new SceneCheck();
        foreach (var root in roots)
            check.CheckValue(root, root.Name);
        return check.faults;
    }

    void CheckValue(object? value, string where)
    {
        switch (value)
        {
            // Any object leads to the root of its tree, so a field that holds a mere child has the
            // whole tree checked.
            case SceneObject thing when seen.Add(thing.Root):
                foreach (var component in thing.Root.Tree().SelectMany(below => below.GetAll<Component>()))
                    CheckSettings(component, $"{component}");
                break;
            case Component component:
                CheckValue(component.Owner, where);
                break;
            // A string is an IEnumerable too, so this case has to stand before the one for lists.
            case null or string or ValueType or SceneThing or ISharedAsset or SceneEventBase or Delegate:
                break;
            case IEnumerable list:
                foreach (object? item in list)
                    CheckValue(item, where);
                break;
            case var record when seen.Add(record):
                CheckSettings(record, where);
                break;
        }
    }

    void CheckSettings(object owner, string where)
    {
        if (FaultOf(owner) is { } fault)
            faults.Add($"{where}: {fault}");
        foreach (var field in Settings.Of(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            string place = $"{where}: {field.Name}";
            if (IsUnset(value, nullability.Create(field)))
                faults.Add($"{place} is not set");
            // A single string becomes a list of one, and a value that is no text becomes the empty
            // name, which is skipped.
            foreach (string name in value as IEnumerable<string> ?? [value as string ?? ""])
                if (name != "" && !Exists(field.Name, name))
                    faults.Add($"{place} names \"{name}\", which does not exist");
            CheckValue(value, place);
        }
    }

    /// <summary>
    /// A list is unset if an entry is, judged by what is declared for entries: a null in a
    /// List&lt;string&gt; counts, one in a List&lt;string?&gt; does not. An empty list passes.
    /// </summary>
    static bool IsUnset(object? value, NullabilityInfo declared) =>
        value is IList list && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } entries
            ? list.Cast<object?>().Any(entry => IsUnset(entry, entries))
            : value is null && declared.ReadState == NullabilityState.NotNull;

    /// <summary>A field's name tells what kind of thing its text names.</summary>
    static bool Exists(string field, string name)
    {
        // The first word found in the field's name decides, and a name with none of them passes.
        return Has("sound") ? SoundGroupPlayer.Has(name)
            : Has("sceneName") && field != nameof(MapSceneTemplate.sceneNames) ? SceneCatalog.Has(name)
            : !Has("path") || Templates.Paths.Contains(name);

        bool Has(string word) => field.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The first arm that matches wins, so one setting yields at most one fault here. Words with
    /// both languages empty pass.
    /// </summary>
    static string? FaultOf(object setting) =>
        setting switch
        {
            MyMessage { TargetGO: { } target } message when !target.Answers(message.MessageName) =>
                $"{target} does not answer to \"{message.MessageName}\"",
            MyMessage { TargetGO: { } target, ComponentName: not "" and var type } when target.Get(type) is null =>
                $"{target} has no {type}",
            MyLocalizationTextItem words when (words.englishValue == "") != (words.chineseValue == "") =>
                $"\"{words.englishValue}{words.chineseValue}\" has no translation",
            _ => null,
        };
}

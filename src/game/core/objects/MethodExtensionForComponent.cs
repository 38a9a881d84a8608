namespace LittleLadle.Game.Core;

/// <summary>Adds one of the game's behaviours by the name of its class. An unknown name adds nothing.</summary>
public static class MethodExtensionForComponent
{
    static readonly Lazy<ILookup<string, Type>> behaviours = new(() =>
        typeof(MethodExtensionForComponent)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name)
    );

    public static Component? AddComponentWithName(this SceneObject thing, string componentName) =>
        behaviours.Value[componentName].FirstOrDefault() is { } type ? thing.Add(type) : null;

    public static Component? GetOrAddComponentWithName(this SceneObject thing, string componentName) =>
        thing.Get(componentName) ?? thing.AddComponentWithName(componentName);
}

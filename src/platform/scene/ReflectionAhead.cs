using System.Reflection;

namespace LittleLadle.Platform;

/// <summary>
/// What the scene's machinery looks up about a behaviour's type by reflection: its settings, its hooks and the methods
/// that can be called by name. The first look-up for a type costs milliseconds, in whatever frame first starts, copies
/// or sends a message to such a behaviour, often at a tap. So it is all looked up on a thread of its own while the game
/// starts; what a frame asks for before that thread comes to it, the frame looks up itself, as before.
/// </summary>
public static class ReflectionAhead
{
    /// <summary>Returns at once.</summary>
    public static void Begin(params Assembly[] assemblies) =>
        new Thread(() => Learn(assemblies))
        {
            IsBackground = true,
            Name = "Reflection ahead",
            Priority = ThreadPriority.BelowNormal,
        }.UnsafeStart();

    internal static void Learn(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(Types).Where(IsComponent))
        {
            try
            {
                Settings.Of(type);
                if (!type.IsSubclassOf(typeof(Behaviour)))
                    continue;
                Lifecycle.HooksOf(type);
                NamedCalls.Learn(type);
            }
            catch (Exception exception)
                when (exception is TypeLoadException or NotSupportedException or ArgumentException)
            {
                // Only time is lost: the frame that needs it looks it up itself, and meets the fault there.
            }
        }
    }

    static bool IsComponent(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters;

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}

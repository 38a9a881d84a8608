using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using LittleLadle.Desktop;

namespace LittleLadle.Playtest;

/// <summary>
/// The bench plays the game in this process. A published game's code is compiled ahead, but a playtester that is run
/// from its project compiles the game's code as it first runs it: some five hundred methods on the game's thread in
/// the first visit to the town. So before anything is measured, every method of the game that can be is compiled,
/// as publishing does. Nothing is run, and nothing that a scene reads or draws is made.
/// </summary>
static class CompiledAhead
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    static readonly Assembly[] Game =
    [
        typeof(Host).Assembly,
        typeof(LittleLadle.Game.Core.MyMessage).Assembly,
        typeof(Content).Assembly,
        typeof(DesktopGame).Assembly,
    ];

    public static void Ensure()
    {
        foreach (var assembly in Game.Where(assembly => !IsCompiledAhead(assembly)))
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            Compile(method);
    }

    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception)
            when (exception is ArgumentException or InvalidOperationException or TypeLoadException)
        {
            // A method that cannot be compiled on its own is compiled when it first runs, as it would be published.
        }
    }

    static bool IsCompiledAhead(Assembly assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly.Location));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}

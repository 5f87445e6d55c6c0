using System.Reflection;
using System.Runtime.CompilerServices;
using Paydirt.Content;

namespace Paydirt.Desktop;

/// <summary>Compiles the game's code on a spare core, so that no frame waits for a method's first call.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    // In the order of need: drawing, the engine, then the rules and the physics library.
    private static void CompileAll()
    {
        var (engine, content) = (typeof(Runtime).Assembly, typeof(PaydirtGame).Assembly);
        var rules = Assembly.Load(content.GetReferencedAssemblies().First(name => name.Name == "Paydirt.Game"));
        var physics = Assembly.Load(engine.GetReferencedAssemblies().First(name => name.Name == "Jitter2"));
        var methods =
            from assembly in new[] { typeof(Precompiler).Assembly, engine, rules, physics }
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

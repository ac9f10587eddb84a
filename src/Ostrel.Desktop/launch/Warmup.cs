using System.Reflection;
using System.Runtime.CompilerServices;
using Ostrel.Input;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// Compiles the engine's and the window's methods on a spare core while the level list is read. Without it, the
/// first cascades of a session stall frames of up to 25 ms while the just-in-time compiler meets each rule.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => new Thread(() => CompileAll())
    {
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
        Name = "Warm-up",
    }.Start();

    /// <summary>Returns how many methods were compiled ahead. Any that cannot be are left to be compiled when called.</summary>
    public static int CompileAll()
    {
        int compiled = 0;

        // Generic code is compiled for each use, so only what has no open type parameters can be done ahead.
        var methods =
            from assembly in new[] { typeof(MatchConfig).Assembly, typeof(Warmup).Assembly }
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters
            from method in type.GetMethods(Declared)
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method;
        foreach (var method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception)
            {
                // Only a head start: a method that cannot be compiled ahead is compiled when it is first called.
            }
        }

        return compiled;
    }
}

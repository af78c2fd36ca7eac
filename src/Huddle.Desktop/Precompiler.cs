using System.Reflection;
using System.Runtime.CompilerServices;
using Huddle.Game;

namespace Huddle.Desktop;

/// <summary>
/// Compiles the game's code on a spare thread while the menu is up. Left to the runtime, that work would be done in the
/// middle of loading the first match, and again at the first shot and the first explosion.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Thread Start()
    {
        var thread = new Thread(CompileAll) { IsBackground = true, Name = "precompile", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(Catalog).Assembly, typeof(nkast.Aether.Physics2D.Settings).Assembly];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}

using System.Reflection;
using System.Runtime.CompilerServices;
using Topten.RichTextKit;

namespace Toranza.Engine;

/// <summary>Compiles code on spare cores before its first call, which would otherwise stall a frame.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The libraries that the engine paints and lays out text with; every screen's first frame runs them.</summary>
    public static Assembly[] EngineLibraries { get; } =
        [typeof(TextBlock).Assembly, typeof(SKCanvas).Assembly, typeof(HarfBuzzSharp.Buffer).Assembly];

    /// <summary>Works through the assemblies in their order, on a thread of its own. It runs none of their methods.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Environment.ProcessorCount > 1)
            new Thread(() => Array.ForEach(assemblies, Compile)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}

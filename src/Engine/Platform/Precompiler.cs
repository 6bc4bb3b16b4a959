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
            new Thread(() => Compile(assemblies)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    /// <summary>
    /// Does the work of <see cref="Start"/> on the calling thread, where a failure can be caught: on a thread of its own it
    /// would end the game.
    /// </summary>
    public static void Compile(params Assembly[] assemblies) => Array.ForEach(assemblies, Compile);

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Select(OverClasses).OfType<Type>())
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.GetMethodBody() is not null && OverClasses(method) is { } callable)
                    RuntimeHelpers.PrepareMethod(callable.MethodHandle);
            }
        }
    }

    /// <summary>
    /// A generic type closed over classes, as its constraints allow. All uses with classes share one compiled body, so
    /// this one stands for them all; null where a parameter must be a struct, whose every use is compiled apart.
    /// </summary>
    private static Type? OverClasses(Type type) =>
        !type.IsGenericTypeDefinition ? type
        : Classes(type.GetGenericArguments()) is { } classes ? type.MakeGenericType(classes)
        : null;

    private static MethodBase? OverClasses(MethodBase method) =>
        method is not MethodInfo { IsGenericMethodDefinition: true } generic ? method
        : Classes(generic.GetGenericArguments()) is { } classes ? generic.MakeGenericMethod(classes)
        : null;

    private static Type[]? Classes(Type[] parameters)
    {
        var classes = parameters.Select(ClassFor).OfType<Type>().ToArray();
        return classes.Length == parameters.Length ? classes : null;
    }

    // The base class that the constraints name, or any class if they name none. A base such as Enum admits only structs,
    // and interfaces and constraints that refer to other parameters are left alone: guessing a class for them is not worth it.
    private static Type? ClassFor(Type parameter)
    {
        var constraints = parameter.GetGenericParameterConstraints();
        if (parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
            || constraints.Any(constraint => constraint.IsInterface || constraint.ContainsGenericParameters))
            return null;

        // A class that new() cannot make, abstract or without a public constructor of no arguments, breaks the constraint.
        var chosen = constraints.SingleOrDefault(constraint => constraint.IsClass) ?? typeof(object);
        var isMadeNew = parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);
        var isUnmakeable = chosen.IsAbstract || chosen.GetConstructor(Type.EmptyTypes) is null;
        return typeof(ValueType).IsAssignableFrom(chosen) || (isMadeNew && isUnmakeable) ? null : chosen;
    }
}

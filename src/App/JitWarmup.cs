using System.Reflection;
using System.Runtime.CompilerServices;

namespace App;

/// <summary>
/// Compiles the methods of the game's assemblies on background threads while the window opens, so that start-up,
/// which runs on the main thread right after, finds most of its code compiled.
/// </summary>
/// <remarks>
/// Only compiles: no type initialiser or method runs. A method that cannot be prepared alone (open generics,
/// methods without a body) is skipped; the runtime compiles those on first call as always.
/// </remarks>
internal static class JitWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            var thread = new Thread(() => Prepare(assembly)) { IsBackground = true, Name = "JIT warm-up: " + assembly.GetName().Name, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    private static void Prepare(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = [.. e.Types.OfType<Type>()];
        }

        foreach (var type in types)
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared))
                TryPrepare(method);
            foreach (var constructor in type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                TryPrepare(constructor);
        }
    }

    private static void TryPrepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0)
            return;
        try
        {
            if (method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException or InvalidOperationException)
        {
            // Left to the runtime's first call.
        }
    }
}

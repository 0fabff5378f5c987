using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The frame hooks a component type overrides; the loop lists a component only for those.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Decides once per component type which frame hooks it overrides.</summary>
internal static class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> byType = new();

    public static FrameHooks Of(Type type) => byType.GetOrAdd(type, static t =>
        (Overrides(t, "FixedUpdate") ? FrameHooks.FixedUpdate : 0)
        | (Overrides(t, "Update") ? FrameHooks.Update : 0)
        | (Overrides(t, "LateUpdate") ? FrameHooks.LateUpdate : 0));

    // Walks the type's own declarations up to Component, so a method that only hides the hook does not count.
    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            if (t.GetMethod(hook, declared, Type.EmptyTypes) is { } m && m.GetBaseDefinition().DeclaringType == typeof(Component))
                return true;
        }

        return false;
    }
}

namespace UI.Particles;

/// <summary>One-shot effects made from templates, taken from the object pool and given back when they end.</summary>
public static class PooledEffects
{
    /// <summary>Registers <paramref name="build"/> under <paramref name="template"/> unless a template is there already.</summary>
    public static void Register(string template, Func<ObjectParent, SceneObject> build)
    {
        if (!Resources.HasTemplate(template))
            Resources.RegisterTemplate(template, build);
    }

    /// <summary>Plays <paramref name="template"/> at <paramref name="at"/> (local to <paramref name="parent"/>).</summary>
    public static void Play(string template, ObjectParent parent, Vector3 at)
    {
        if (EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Spawn(template, parent, at, Quaternion.Identity);
    }
}

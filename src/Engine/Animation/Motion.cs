namespace Engine.Animation;

/// <summary>Something a state plays: a clip, or a mixer of motions. Motions are shared definitions; each play runs in an <see cref="AnimationState"/>.</summary>
public abstract class Motion
{
    /// <summary>A motion called <paramref name="name"/>.</summary>
    protected Motion(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    /// <summary>The motion's name; a state playing it is called so.</summary>
    public string Name { get; }

    /// <summary>A new, stopped state that plays this motion.</summary>
    public abstract AnimationState CreateState();

    /// <inheritdoc/>
    public override string ToString() => Name;
}

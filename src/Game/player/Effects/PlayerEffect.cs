using Newtonsoft.Json;
using PlayerSystem.StatSystem;
using SaveLoadSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// A named, temporary condition of the player. Systems that grant one apply a <see cref="Clone"/> of their template
/// through the <see cref="EffectManager"/>; the effect's <see cref="id"/> is the source id of its modifiers.
/// </summary>
public abstract class PlayerEffect : ISaveChecked
{
    /// <summary>Identity: an effect of the same id replaces an active one unless <see cref="stackable"/>. Required: it is also its modifiers' source.</summary>
    [JsonRequired]
    public string id;

    /// <summary>The key part of the effect's icon, title and description texts.</summary>
    public string name = "";

    /// <summary>Not listed by the effects HUD.</summary>
    public bool hiddenInHud;

    /// <summary>Applying it does not first end an active effect of the same id.</summary>
    public bool stackable;

    /// <summary>Written to the saved effects; false for effects their source grants again whenever needed.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool persistent;

    /// <summary>The manager that applied it.</summary>
    [JsonIgnore]
    public EffectManager? manager;

    /// <summary>The registry it was applied with.</summary>
    [JsonIgnore]
    public StatRegistry? registry;

    protected PlayerEffect(string? id)
    {
        this.id = id ?? "";
        persistent = true;
    }

    /// <summary>Raised when the effect ends, by its own expiry or because it was asked to.</summary>
    public event Action<PlayerEffect>? Removed;

    /// <summary>The sprite name of the effect's icon.</summary>
    [JsonIgnore]
    public string IconName => EffectKeys.IconPrefix + name;

    /// <summary>Releases outside hooks once the manager has dropped the effect.</summary>
    public virtual void Dispose()
    {
    }

    /// <summary>Starts the effect on the career's stats.</summary>
    public abstract void Apply(EffectManager manager, StatRegistry registry);

    /// <summary>Ends the effect; raises <see cref="Removed"/> as part of it.</summary>
    public abstract void Remove(StatRegistry registry);

    public virtual void Refresh(StatRegistry registry)
    {
    }

    public abstract string GetDescription();

    /// <summary>A new effect of the kind with the same id and kind fields, to be applied in place of a template.</summary>
    public abstract PlayerEffect Clone();

    /// <summary>The rules of the effect's saved fields.</summary>
    public virtual void Check(SaveCheck check)
    {
        // Only the rules every record follows: its id and name may name effects of any source, and its flags have no range.
    }

    /// <summary>
    /// Puts back what an effect of the same id took with it on ending: modifiers are removed by source id, which this
    /// effect shares, so a stacked effect still listed must add its own again.
    /// </summary>
    public virtual void Reinstate(StatRegistry registry)
    {
    }

    protected void RaiseRemoved() => Removed?.Invoke(this);
}

using Managers;

namespace UI.Radial;

/// <summary>
/// A scene object offered in the player's radial menu while this component is enabled. Picking it raises
/// <see cref="Selected"/>. With lock conditions it is locked exactly when one of them reports locked, whatever
/// <see cref="IsLocked"/> says; without any it is locked by that flag.
/// </summary>
public sealed class RadialMenuOption : Component, IRadialMenuOption
{
    /// <summary>Raised when the player picks the option.</summary>
    public event Action? Selected;

    public string Label { get; set; } = "";

    public string? Icon { get; set; }

    public bool IsLocked { get; set; }

    public List<IRadialItemLockCondition> LockConditions { get; } = [];

    public bool EvaluateLocked()
    {
        if (LockConditions.Count == 0)
            return IsLocked;
        foreach (var condition in LockConditions)
        {
            if (condition?.IsLocked() == true)
                return true;
        }

        return false;
    }

    public void Select() => Selected?.Invoke();

    public void Register()
    {
        if (ServiceLocator.TryGet<IRadialMenuManager>(out var radial))
            radial.Register(this);
    }

    public void Unregister()
    {
        if (ServiceLocator.TryGet<IRadialMenuManager>(out var radial))
            radial.Unregister(this);
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();
}

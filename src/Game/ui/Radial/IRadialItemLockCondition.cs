namespace UI.Radial;

/// <summary>A condition that can lock a radial option.</summary>
public interface IRadialItemLockCondition
{
    bool IsLocked();
}

namespace Managers;

/// <summary>A scene component standing for one lockable system; what locking does is up to the subclass.</summary>
public abstract class LockAgentBehaviour : Component, ILockAgent
{
    private string systemName = "";
    private string tag = "";

    public void SetSystemName(string name) => systemName = name ?? "";

    public void SetTag(string tag) => this.tag = tag ?? "";

    public string GetSystemName() => systemName;

    public string GetTag() => tag;

    public abstract void Lock();

    public abstract void Unlock();

    public virtual void Register() => LockService.RegisterAgent(this);

    public virtual void Unregister() => LockService.UnregisterAgent(this);
}

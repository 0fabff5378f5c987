namespace Managers;

public interface IInitializable
{
    /// <summary>Set-up that needs the other services; does nothing unless the implementer has some.</summary>
    void Initialize()
    {
    }
}

namespace Managers;

public interface IDeinitializable
{
    /// <summary>Undoes <see cref="IInitializable.Initialize"/>; does nothing unless the implementer has something to undo.</summary>
    void Deinitialize()
    {
    }
}

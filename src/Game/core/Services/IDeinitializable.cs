namespace Managers;

public interface IDeinitializable
{
    void Deinitialize();
}

namespace Managers;

public interface IInitializable
{
    void Initialize();
}

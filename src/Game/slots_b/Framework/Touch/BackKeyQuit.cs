namespace Varlone;

/// <summary>
/// Leaves the machine. The machine runs inside the game, so quitting never ends the game: <see cref="Quit"/> runs
/// what the scene binds as leaving (back to the casino floor), and the back key is left to the game's own menus,
/// which already take it.
/// </summary>
public sealed class BackKeyQuit : Component
{
    /// <summary>What leaving the machine means, bound by the scene that places it.</summary>
    public Action? leave;

    public void Quit()
    {
        if (leave is null)
        {
            Log.Warning($"BackKeyQuit on '{SceneObject.Name}': nothing is bound to leave the machine; the game goes on.");
            return;
        }

        leave();
    }
}

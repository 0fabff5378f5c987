using Engine.Scenes;

namespace Varlone;

/// <summary>A symbol standing on a reel as a jackpot search sees it: its icon id and its win animation.</summary>
public interface IJackPotSymbol
{
    int IconId { get; }

    SceneObject SceneObject { get; }

    void ShowWinBehaviour(string winTag);

    void StopWinBehaviour();
}

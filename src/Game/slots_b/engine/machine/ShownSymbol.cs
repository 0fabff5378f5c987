using Engine.Scenes;

namespace Varlone;

/// <summary>A tile standing under a row of a reel, as the jackpot search reads it.</summary>
internal sealed class ShownSymbol(SlotSymbol symbol) : IJackPotSymbol
{
    public int IconId => symbol.iconId;

    public SceneObject SceneObject => symbol.SceneObject;

    public void ShowWinBehaviour(string winTag) => symbol.ShowWinBehaviour(winTag);

    public void StopWinBehaviour() => symbol.StopWinBehaviour();
}

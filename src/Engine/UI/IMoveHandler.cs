namespace Engine.UI;

/// <summary>A component on the selected object told of a navigation move (arrow keys, d-pad, stick).</summary>
public interface IMoveHandler
{
    /// <summary>Runs on a move in <paramref name="direction"/>; usually selects the neighbour that way.</summary>
    void OnMove(MoveDirection direction);
}

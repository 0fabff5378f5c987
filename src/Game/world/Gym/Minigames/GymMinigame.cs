namespace GymSystem;

/// <summary>
/// The part every gym machine's game shares: the controller that plays it and the difficulty chosen, which must be
/// of the machine's own kind <typeparamref name="TDifficulty"/>.
/// </summary>
public abstract class GymMinigame<TDifficulty> : Component where TDifficulty : MinigameDifficulty
{
    protected GymMinigameController? controller;
    protected TDifficulty? difficulty;

    public GymMinigameController? GetController() => controller;

    public MinigameDifficulty? GetDifficulty() => difficulty;

    /// <summary>Keeps a difficulty of the machine's own kind; another kind is refused with an error log and nothing is stored.</summary>
    public void SetDifficulty(MinigameDifficulty? difficulty)
    {
        if (GymMinigameParts.Accept<TDifficulty>(difficulty, out var own))
            this.difficulty = own;
    }
}

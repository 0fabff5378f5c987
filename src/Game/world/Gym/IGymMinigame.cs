namespace GymSystem;

/// <summary>One gym machine's game, driven by its <see cref="GymMinigameController"/> through the session's states.</summary>
public interface IGymMinigame
{
    GymMinigameController? GetController();

    MinigameDifficulty? GetDifficulty();

    /// <summary>Fetches its input actions and views and resets its state; once per constructed world.</summary>
    void BindInputs();

    void UnbindInputs();

    void ResetState();

    /// <summary>Keeps a difficulty of its own kind; another kind is refused with an error log and nothing is stored.</summary>
    void SetDifficulty(MinigameDifficulty? difficulty);

    /// <summary>Play starts: hooks its inputs, starts its views and sounds.</summary>
    void Bind(GymMinigameController controller);

    void Release();

    /// <summary>One frame of play; when its time is up it calls the controller's <see cref="GymMinigameController.EndSession"/>.</summary>
    void Tick(float deltaTime);

    void PrepareStart(float waitDurationBeforeGame);

    void Begin();

    void CancelStart();

    void Finish();

    void Reset();

    float GetScore();

    void OnResume();

    void OnPause();

    void SetScore(float score);

    int GetBestCombo();
}

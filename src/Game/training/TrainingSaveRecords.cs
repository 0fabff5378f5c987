// The save record types of the high scores, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::TrainingSystem.PlayerHighScores))]

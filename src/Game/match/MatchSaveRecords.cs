// The save record types of the previous matches, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::FootbalSystem.MatchEngine.MatchResultKind),
    typeof(global::FootbalSystem.MatchEngine.PreviousMatchContainer),
    typeof(global::FootbalSystem.MatchEngine.PreviousMatchRecord))]

// The save record types of the quests and their runners, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::QuestSystem.Data.QuestHistoryEntry),
    typeof(global::QuestSystem.Data.QuestKey),
    typeof(global::QuestSystem.Data.QuestManagerData),
    typeof(global::QuestSystem.Data.QuestProgressData),
    typeof(global::QuestSystem.Generators.RunnerGenerator.Data.QuestRunnerData),
    typeof(global::QuestSystem.Generators.RunnerGenerator.Data.QuestRunnerEntry))]

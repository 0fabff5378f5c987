// The save record types of the tutorial, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::UI.Tutorial.TutorialCondition),
    typeof(global::UI.Tutorial.TutorialDefinition),
    typeof(global::UI.Tutorial.TutorialLibrary),
    typeof(global::UI.Tutorial.TutorialStep),
    typeof(global::UI.Tutorial.TutorialText))]

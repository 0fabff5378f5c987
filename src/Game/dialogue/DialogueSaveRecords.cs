// The save record types of the dialogues' branch and request states, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::util.DialogSystem.DialogBranchState),
    typeof(global::util.DialogSystem.DialogRequestState),
    typeof(global::util.DialogSystem.DialogUserData))]

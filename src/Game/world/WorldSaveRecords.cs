// The save record types of the worlds and the dates, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::WorldSetupSystem.NpcDateData),
    typeof(global::WorldSetupSystem.WorldSetupSaveData))]

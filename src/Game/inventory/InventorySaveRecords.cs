// The save record types of the stash and the decorations, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::InventorySystem.Decoration.DecorationSaveData),
    typeof(global::InventorySystem.Decoration.DecorationSpotRecord),
    typeof(global::InventorySystem.Decoration.SceneDecorationRecord),
    typeof(global::InventorySystem.SerializedStashItem),
    typeof(global::InventorySystem.StashSaveData))]

// The save record types of the townspeople's data, friendships and chats, for the game's save binder.
[assembly: SaveLoadSystem.SaveRecords(
    typeof(global::util.NPCSystem.FriendshipLevel),
    typeof(global::util.NPCSystem.LlmChatAllowanceData),
    typeof(global::util.NPCSystem.NPCDataContainer),
    typeof(global::util.NPCSystem.NPCSaveContainer),
    typeof(global::util.NPCSystem.NPCStationRef),
    typeof(global::util.NPCSystem.NpcChatHistory),
    typeof(global::util.NPCSystem.NpcChatMessage))]

namespace SaveLoadSystem;

/// <summary>
/// Rebuilds the slot records of careers whose "Save_" + slot folder is on disk but whose record is not in
/// <see cref="ProfileData"/>, so a lost profile list neither hides those careers nor offers their slots to a new
/// career (which would then load the old folder's files).
/// </summary>
internal static class ProfileRecovery
{
    public const string FolderPrefix = "Save_";

    public static void RestoreMissingSlots(ProfileData profiles)
    {
        string root = DataPaths.GetPersistentDataPath();
        if (!Directory.Exists(root))
            return;
        foreach (string folder in Directory.EnumerateDirectories(root, FolderPrefix + "*"))
        {
            string suffix = Path.GetFileName(folder)[FolderPrefix.Length..];
            if (!int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out int slot)
                || profiles.GetEntry<SaveSlotInfo>(ProfileData.KeyOf(slot)) != null)
            {
                continue;
            }

            var lastWrite = Directory.GetLastWriteTimeUtc(folder);
            profiles.Register(new SaveSlotInfo { Slot = slot, CreatedUtc = lastWrite, LastPlayedUtc = lastWrite });
            LogChannel.Warning("SaveSystem", $"The profile list had no record of the career in {folder}; restored slot {slot} from the folder.");
        }
    }
}

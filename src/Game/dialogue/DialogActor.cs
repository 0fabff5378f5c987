namespace util.DialogSystem;

/// <summary>
/// A speaker on its scene object as the dialogue trees see it: name, portrait, colour and where its speech shows; it
/// also holds the speaker's <see cref="DialogUserData"/>, whose user variables the trees read and write.
/// </summary>
public class DialogActor : Component, IDialogueActor
{
    public DialogUserData? userData;

    /// <summary>The owner id of a user data created on demand.</summary>
    public string id = "";

    public string actorName = "";

    public Sprite? portrait;

    public Sprite? portraitSprite;

    public ColourF dialogueColor = new(1f, 1f, 1f);

    public Vector3 dialoguePositionOffset;

    public Transform? dialogueTransform;

    public virtual string Name => actorName;

    public Sprite? Portrait => portrait;

    public Sprite? PortraitSprite => portraitSprite;

    public ColourF DialogueColor => dialogueColor;

    Transform? IDialogueActor.Transform => dialogueTransform ?? Transform;

    public virtual Vector3 DialoguePosition => Vector3.Transform(dialoguePositionOffset, (dialogueTransform ?? Transform).LocalToWorld);

    public void SetUserData(DialogUserData? dialogUserData) => userData = dialogUserData;

    /// <summary>The user data, created as <c>DialogUserData(id)</c> when none is set.</summary>
    public DialogUserData GetUserData() => userData ??= new DialogUserData(id);

    public bool GetBool(string id, bool defaultValue) => userData?.GetBool(id, defaultValue) ?? defaultValue;

    public void SetBool(string id, bool value) => userData?.SetBool(id, value);

    public int GetInt(string id, int defaultValue) => userData?.GetInt(id, defaultValue) ?? defaultValue;

    public void SetInt(string id, int value) => userData?.SetInt(id, value);

    public float GetFloat(string id, float defaultValue) => userData?.GetFloat(id, defaultValue) ?? defaultValue;

    public void SetFloat(string id, float value) => userData?.SetFloat(id, value);

    public string GetString(string id, string defaultValue) => userData?.GetString(id, defaultValue) ?? defaultValue;

    public void SetString(string id, string value) => userData?.SetString(id, value);
}

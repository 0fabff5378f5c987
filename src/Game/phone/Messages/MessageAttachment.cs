using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;
using UI.Sprites;

namespace Quarn.PhoneSystem;

/// <summary>A picture sent with a message, named by its sprite; the loaded picture is kept for reuse but never saved.</summary>
public sealed class MessageAttachment : ISaveChecked
{
    public string? path;

    public AttachmentKind kind;

    [JsonIgnore]
    public object? file;

    public MessageAttachment()
    {
    }

    public MessageAttachment(string path, AttachmentKind kind, object? file = null)
    {
        this.path = path;
        this.kind = kind;
        this.file = file;
    }

    public void SetFile(object? value) => file = value;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(path, nameof(path));
    }

    /// <summary>Every attachment of a saved message names its picture.</summary>
    internal static void CheckAll(IReadOnlyList<MessageAttachment>? attachments, SaveCheck check)
    {
        if (attachments is null)
            return;
        for (int i = 0; i < attachments.Count; i++)
        {
            if (attachments[i] is null)
                check.Fail($"Attachments[{i}]", "is null");
            else
                check.Nested(attachments[i], $"Attachments[{i}]");
        }
    }

    /// <summary>The picture as a <typeparamref name="T"/>, loaded from the sprite library on first use; null (and a warning) otherwise.</summary>
    public T? GetFile<T>() where T : class
    {
        if (file is null)
        {
            if (kind != AttachmentKind.Image)
            {
                Log.Warning($"Not implemented attachment type: {kind}");
                return null;
            }

            // The library answers an unknown name with its fallback picture (and its own warning).
            file = ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(path ?? "");
        }

        if (file is T typed)
            return typed;
        Log.Warning($"File is not a {typeof(T).Name}");
        return null;
    }
}

using System.Runtime.InteropServices;

namespace Varlo;

/// <summary>
/// A preference's text kept by the one that writes it: handed to the store once, then written again in place while it
/// keeps its length, so a value stored every few seconds makes no text. Only the preferences file's store is written
/// in place, as it reads its texts only while it writes its file, on the calling thread; any other store (a career's,
/// whose save reads on a worker) is given a new text each time, as is a store that no longer holds this one.
/// </summary>
internal sealed class StoredText(string key)
{
    private string? text;

    /// <summary>Takes over the text the store holds now, as a copy of its own, so the first write after makes none either.</summary>
    public void Keep(IPrefsStore store)
    {
        if (store is FilePrefsStore && store.HasKey(key) && store.GetString(key) is { Length: > 0 } stored && !ReferenceEquals(stored, text))
            store.SetString(key, text = new string(stored));
    }

    public void Set(IPrefsStore store, ReadOnlySpan<char> value)
    {
        if (store is FilePrefsStore && text is { } kept && kept.Length == value.Length && ReferenceEquals(store.GetString(key), kept))
        {
            value.CopyTo(MemoryMarshal.AsMemory(kept.AsMemory()).Span);
            return;
        }

        text = new string(value);
        store.SetString(key, text);
    }
}

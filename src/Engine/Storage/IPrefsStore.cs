namespace Engine.Storage;

/// <summary>Small named values kept between runs: quality level, volumes, the last choices. Main thread only.</summary>
/// <remarks>Each key holds one value of one kind; a getter of another kind answers its default (a whole number also reads as a float).</remarks>
public interface IPrefsStore
{
    /// <summary>How the stored values were read when the store was made; the host tells the player when they were damaged.</summary>
    PrefsReadStatus ReadStatus { get; }

    /// <summary>Whether any value is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>The float under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>The int under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a float in memory; <see cref="SaveAsync"/> writes it out.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores an int in memory; <see cref="SaveAsync"/> writes it out.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a text in memory; <see cref="SaveAsync"/> writes it out.</summary>
    void SetString(string key, string value);

    /// <summary>Removes the value under <paramref name="key"/> from memory; <see cref="SaveAsync"/> writes the removal out.</summary>
    /// <returns>Whether a value was stored under the key.</returns>
    bool DeleteKey(string key);

    /// <summary>Writes every value as it is now. A failed write is logged and the previous file kept.</summary>
    Task SaveAsync(CancellationToken cancel = default);
}

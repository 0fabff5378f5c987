namespace TimeSave.Quality;

/// <summary>The data asset "QualityData": the render set-up the quality service loads at start; nothing reads its content.</summary>
public sealed class QualityData
{
    public const string ResourceName = "QualityData";

    /// <summary>The name of the render set-up the game draws with.</summary>
    public string renderPipeline = "";
}

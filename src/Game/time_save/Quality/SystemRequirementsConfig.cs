namespace TimeSave.Quality;

/// <summary>
/// The data asset "SystemRequirementsConfig": a flag and fourteen whole numbers, the machine a tier asks for:
/// processor cores, processor threads, system memory and graphics memory (MB) for the high, medium and low tiers,
/// then the cores and the quality level of the minimum. Nothing in the game opens it yet.
/// </summary>
public sealed class SystemRequirementsConfig
{
    public const string ResourceName = "SystemRequirementsConfig";

    public bool enabled = true;
    public int highCores = 5;
    public int highThreads = 8;
    public int highSystemMemoryMb = 16000;
    public int highGraphicsMemoryMb = 6000;
    public int mediumCores = 4;
    public int mediumThreads = 6;
    public int mediumSystemMemoryMb = 8000;
    public int mediumGraphicsMemoryMb = 4000;
    public int lowCores = 3;
    public int lowThreads = 4;
    public int lowSystemMemoryMb = 4000;
    public int lowGraphicsMemoryMb = 2000;
    public int minimumCores = 2;
    public int minimumQualityLevel = 1;
}

namespace Managers;

/// <summary>How a shown ad of the second network ended.</summary>
public enum AdShowCompletion
{
    Skipped,
    Completed,
    Unknown,
}

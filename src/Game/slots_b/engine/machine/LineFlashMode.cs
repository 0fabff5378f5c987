namespace Varlone;

/// <summary>How the winning lines are shown: all at once, one after another, or not drawn.</summary>
public enum LineFlashMode
{
    All,
    Sequenced,
    None,
}

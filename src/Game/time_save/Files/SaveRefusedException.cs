namespace SaveLoadSystem;

/// <summary>A save that was not attempted because it would have written over a file that could not be kept aside.</summary>
public sealed class SaveRefusedException : IOException
{
    public SaveRefusedException(string message)
        : base(message)
    {
    }
}

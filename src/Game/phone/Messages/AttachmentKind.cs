namespace Quarn.PhoneSystem;

/// <summary>What a message attachment holds; stored as its number.</summary>
public enum AttachmentKind : byte
{
    Image = 0,
}

namespace InventorySystem;

/// <summary>A stash operation that was refused; the message is the stash's fixed text and nothing was changed.</summary>
public sealed class ItemStashException(string message) : InvalidOperationException(message);

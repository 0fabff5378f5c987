namespace NPCBehaviorSystem.BillboardSystem;

/// <summary>What a billboard is shown with; each billboard kind takes its own kind of arguments.</summary>
public interface IBillboardArgs;

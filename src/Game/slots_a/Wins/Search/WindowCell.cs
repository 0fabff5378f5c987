namespace Varlo;

/// <summary>A cell of the machine's window: a reel (0 the leftmost) and a row on it (0 the top).</summary>
public readonly record struct WindowCell(int Reel, int Row);

namespace Engine.Rendering;

/// <summary>What a merged mesh bakes in of a static renderer.</summary>
internal readonly record struct SceneryLook(int WorldVersion, Colour Colour, Primitive Mesh, bool Emissive, int Layer, bool Static);

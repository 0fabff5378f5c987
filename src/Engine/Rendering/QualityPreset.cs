namespace Engine.Rendering;

/// <summary>What one platform quality level sets.</summary>
/// <param name="Name">The level's name.</param>
/// <param name="AntiAliasing">Anti-aliasing samples per pixel (0 none).</param>
/// <param name="AnisotropicFiltering">0 off, 1 on where textures ask for it, 2 forced on.</param>
/// <param name="TextureMipmapLimit">Mipmap levels dropped from every texture (0 full size).</param>
/// <param name="LodBias">Level-of-detail bias (higher keeps detailed meshes farther away).</param>
public sealed record QualityPreset(string Name, int AntiAliasing, int AnisotropicFiltering, int TextureMipmapLimit, float LodBias);

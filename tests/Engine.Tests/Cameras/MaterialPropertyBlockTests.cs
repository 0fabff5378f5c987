/*
 * Checks that a renderer copies the property block it is given and that reading it back replaces
 * everything in the reader's block, so one block can serve many renderers in turn.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Cameras;

public sealed class MaterialPropertyBlockTests
{
    [Fact]
    public void TheRendererKeepsItsOwnCopyAndHandsItBackOverWhateverTheBlockHeld()
    {
        using var host = HeadlessHost.Create();
        var renderer = new SceneObject("Shirt", host.Scene).AddComponent(new MeshRenderer());
        var block = new MaterialPropertyBlock();
        var read = new MaterialPropertyBlock();
        read.SetFloat("_Stale", 3f);
        renderer.GetPropertyBlock(read);
        Assert.True(read.IsEmpty); // nothing set: the reader's old values do not survive
        Assert.False(renderer.HasPropertyBlock);

        block.SetColour("_TeamColor1", Colour.Black);
        block.SetFloat("_Float", 0.945f);
        block.SetTexture("_MainTex", null);
        renderer.SetPropertyBlock(block);
        block.Clear(); // the shared block is reused for the next renderer
        // Had the renderer kept a reference, the read below would give 1 instead of 0.945 and the
        // colour would be gone.
        block.SetFloat("_Float", 1f);
        renderer.GetPropertyBlock(read);

        Assert.True(renderer.HasPropertyBlock);
        Assert.Equal(Colour.Black, read.GetColour("_TeamColor1"));
        Assert.Equal(0.945f, read.GetFloat("_Float"));
        Assert.True(read.HasTexture("_MainTex")); // set to no picture is still set
        Assert.Null(read.GetTexture("_MainTex"));
        Assert.False(read.HasFloat("_Stale"));
        // An unset colour reads as white, so the black stored above cannot be mistaken for a
        // missing value.
        Assert.Equal(Colour.White, read.GetColour("_Missing"));
    }
}

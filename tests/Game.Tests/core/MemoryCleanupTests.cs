/*
 * Covers two small pieces of memory upkeep: a cleaner that runs whenever a scene is unloaded, and
 * shader variants that are compared by value inside a list.
 */
using Engine.Testing;
using Managers;

namespace Game.Tests.Core;

public sealed class MemoryCleanupTests
{
    /// <summary>
    /// Two unloads and one direct Clean must add up to three completed runs; if overlapping
    /// requests were merged, the count would be lower. The steps give the runs frames to finish in.
    /// </summary>
    [Fact]
    public void EveryUnloadStartsItsOwnCleanUp()
    {
        using var host = HeadlessHost.Create();
        var cleaner = MemoryCleaner.CreateAtLoad(host.Scenes);
        host.Scenes.CreateScene("A");
        host.Scenes.CreateScene("B");

        host.Scenes.UnloadAsync("A");
        host.Scenes.UnloadAsync("B");
        host.Step(3);
        cleaner.Clean();
        host.Step(2);

        Assert.Equal(3, cleaner.CompletedRuns);
    }

    /// <summary>
    /// An array and a List with the same keywords must be equal and hash alike, so the contents are
    /// compared and not the collection. Order counts, and a null first argument is a value of its
    /// own.
    /// </summary>
    [Fact]
    public void VariantsAreEqualByValueWithTheKeywordsInOrder()
    {
        var a = new ShaderVariant("Forward", "Main", ["FOG", "SHADOWS"]);
        var same = new ShaderVariant("Forward", "Main", new List<string?> { "FOG", "SHADOWS" });
        var swapped = new ShaderVariant("Forward", "Main", ["SHADOWS", "FOG"]);
        var list = new ShaderVariantList();
        list.Add(a);
        list.Add(a); // duplicates are not checked

        Assert.Equal(a, same);
        Assert.Equal(a.GetHashCode(), same.GetHashCode());
        Assert.NotEqual(a, swapped);
        Assert.NotEqual(a, new ShaderVariant(null, "Main", ["FOG", "SHADOWS"]));
        Assert.True((ShaderVariant?)null == null);
        Assert.False(a == null);
        // The list finds an equal variant that was never added itself, so it searches by value.
        Assert.True(list.Contains(same));
        Assert.False(list.Contains(swapped));
        Assert.Equal(2, list.Variants.Count);
    }
}

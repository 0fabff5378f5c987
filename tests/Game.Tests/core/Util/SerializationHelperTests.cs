/*
 * Tests how types and scene objects are stored as text: type references that go through JSON by
 * name, the filter that decides which types may be offered, and the resolver that turns objects
 * into ids. The reference tests write or read JSON and then look at the type that comes out, with
 * the log showing when a name was refused. The private nested types exist only as candidates for
 * the filter.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;
using Newtonsoft.Json;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class SerializationHelperTests
{
    private interface IKind;

    private abstract class AbstractKind : IKind;

    private class BaseKind : IKind;

    private sealed class DerivedKind : BaseKind;

    private sealed class GenericKind<T> : IKind;

    private class Holder<T>;

    private sealed class IntHolder : Holder<int>;

    [Fact]
    public void ATypeReferenceRoundTripsByName()
    {
        // The implicit conversion wraps the type, and the cast at the end of the test unwraps it
        // again.
        SerializableType reference = typeof(ServiceLocator);

        var json = JsonConvert.SerializeObject(reference);
        var read = JsonConvert.DeserializeObject<SerializableType>(json)!;

        Assert.Contains("Managers.ServiceLocator, Game", json, StringComparison.Ordinal);
        Assert.Equal(typeof(ServiceLocator), (Type?)read);
    }

    [Theory]
    [InlineData("Managers.RemovedService, Game")]                // a type that has been removed
    [InlineData("System.IO.File, System.Private.CoreLib")]       // a type outside the game is never reached
    [InlineData("Managers.ServiceLocator, Game, Version=9.9.9.9, Culture=neutral")] // ...but a full qualified name of a game type is
    public void AStoredNameResolvesOnlyToTheGamesTypes(string stored)
    {
        using var host = HeadlessHost.Create();
        // The doubled dollar sign makes only double braces interpolate, so the single braces of
        // the JSON stay literal.
        var read = JsonConvert.DeserializeObject<SerializableType>($$"""{"assemblyQualifiedName":"{{stored}}"}""")!;

        // Only the last row names a type that may be reached. For the other two the result must be
        // null, and a log line must say that the reference was left empty.
        bool isGameType = stored.StartsWith("Managers.ServiceLocator", StringComparison.Ordinal);
        Assert.Equal(isGameType ? typeof(ServiceLocator) : null, read.Type);
        Assert.Equal(!isGameType, host.LogLines.Contains("the reference is left empty"));
    }

    [Fact]
    public void AnEmptyStoredNameKeepsTheTypeAlreadyHeld()
    {
        var reference = new SerializableType();
        reference.SetType(typeof(ServiceLocator));

        // PopulateObject writes into the existing instance and does not create a new one, so there
        // is a held type that an empty name could have wiped out.
        JsonConvert.PopulateObject("""{"assemblyQualifiedName":""}""", reference);

        Assert.Equal(typeof(ServiceLocator), reference.Type);
    }

    /// <summary>
    /// Generic bases are compared by their definition alone: IntHolder derives from
    /// Holder&lt;int&gt;, yet it passes the filter for Holder&lt;string&gt;, because the type
    /// arguments are ignored.
    /// </summary>
    [Theory]
    [InlineData(typeof(DerivedKind), typeof(IKind), true)]   // implements it through its base class
    [InlineData(typeof(BaseKind), typeof(BaseKind), true)]   // the filter type itself
    [InlineData(typeof(IKind), typeof(IKind), false)]        // interfaces are refused
    [InlineData(typeof(AbstractKind), typeof(IKind), false)] // abstract classes too
    [InlineData(typeof(GenericKind<int>), typeof(IKind), false)] // and generic classes
    [InlineData(typeof(IntHolder), typeof(Holder<>), true)]  // a generic base matches by its definition
    [InlineData(typeof(IntHolder), typeof(Holder<string>), true)]
    [InlineData(typeof(string), typeof(IKind), false)]
    public void TheTypeFilterOffersConcreteSubtypes(Type candidate, Type filter, bool offered) =>
        Assert.Equal(offered, new TypeFilterAttribute(filter).Filter(candidate));

    [Fact]
    public void ReferencesBecomePathIdsAndEverythingElseStaysInline()
    {
        using var host = HeadlessHost.Create();
        var body = new SceneObject("Body", host.Scene);
        var arm = new SceneObject("Arm", body.Transform);
        var hand = new SceneObject("Hand", arm.Transform);
        var resolver = new ObjectStringReferenceResolver();

        // The id joins the names from the root object downwards with slashes and ends in the kind
        // of thing referenced, here ".transform".
        Assert.Equal("Body/Arm/Hand.transform", Id(resolver, hand.Transform));
        Assert.Equal("Body.transform", Id(resolver, body.Transform));
        // A trailing space in the name makes no difference to the id, so two separate objects can
        // share one.
        Assert.Equal(Id(resolver, new SceneObject("Ball", host.Scene)), Id(resolver, new SceneObject("Ball ", host.Scene)));
        Assert.EndsWith(".serializableType", Id(resolver, (SerializableType)typeof(ServiceLocator)), StringComparison.Ordinal);
        Assert.Contains("$type", Id(resolver, (SerializableType)typeof(ServiceLocator)), StringComparison.Ordinal);
        Assert.False(resolver.CanReference(null, out string none));
        Assert.Equal("", none);
        Assert.False(resolver.CanReference("plain text", out _));
        // Ids work in one direction only: even "Body.transform", which CanReference produced
        // above, is not turned back into an object.
        Assert.False(resolver.TryResolveReference("Body.transform", out _));
    }

    private static string Id(ObjectStringReferenceResolver resolver, object value)
    {
        // The check comes first, so a value that cannot be referenced fails here and its id is
        // never compared.
        Assert.True(resolver.CanReference(value, out string id));
        return id;
    }
}

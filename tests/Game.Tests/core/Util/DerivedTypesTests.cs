/*
 * Compares the derived types that DerivedTypes.Of reports with those found by a plain reflection
 * scan of the base type's assembly. The small nested types below supply the inheritance paths to
 * cover, and some of the game's own types join them in the theory. A second test spells out the
 * expected types, so that an error shared by both searches would still show.
 */
using NPCBehaviorSystem.NPCInteractionActions;
using Quarn.Utilities;
using util.DialogSystem;
using util.RequirementSystem;

namespace Game.Tests.Core.Util;

public sealed class DerivedTypesTests
{
    public abstract class Root;

    public class Generic<T> : Root;

    public sealed class ThroughGeneric : Generic<int>;

    public interface IMark;

    public interface IMore : IMark;

    public class ThroughBase : Root, IMore
    {
        public sealed class Nested : ThroughBase;
    }

    public struct Valued : IMark;

    public sealed class Unrelated;

    // The metadata's answer is the one a scan of every type gives: through generic bases, base classes, derived
    // interfaces, nested and value types; the game's own kinds among them.
    [Theory]
    [InlineData(typeof(Root))]
    [InlineData(typeof(IMark))]
    [InlineData(typeof(Generic<>))]
    [InlineData(typeof(ThroughGeneric))]
    [InlineData(typeof(Requirement))]
    [InlineData(typeof(DialogBranch))]
    [InlineData(typeof(INPCInteractionAction))]
    public void FindsWhatAScanOfEveryTypeFinds(Type baseType)
    {
        // A type is assignable from itself, so it has to be excluded by hand. For Generic<> the
        // scan finds nothing, because ThroughGeneric derives from the constructed Generic<int>,
        // not from the open definition.
        var scanned = baseType.Assembly.GetTypes().Where(t => t != baseType && baseType.IsAssignableFrom(t));

        var found = DerivedTypes.Of(baseType);

        // Both sides are sorted by name because order is not part of the contract. Duplicates are:
        // a type reported twice would make the sequences differ.
        Assert.Equal(scanned.Select(t => t.FullName).Order(), found.Select(t => t.FullName).Order());
    }

    [Fact]
    public void ReachesDerivedTypesThroughEveryPath()
    {
        static IEnumerable<string?> Names(IEnumerable<Type> types) => types.Select(t => t.FullName).Order();
        Assert.Equal(
            Names([typeof(Generic<>), typeof(ThroughGeneric), typeof(ThroughBase), typeof(ThroughBase.Nested)]),
            Names(DerivedTypes.Of(typeof(Root))));
        Assert.Equal(
            Names([typeof(IMore), typeof(ThroughBase), typeof(ThroughBase.Nested), typeof(Valued)]),
            Names(DerivedTypes.Of(typeof(IMark))));
        Assert.Empty(DerivedTypes.Of(typeof(Unrelated)));
    }
}

/*
 * Loads the shipped phone directory and checks that an entry found by NPC id is also found by its
 * number.
 */
using Engine.Rendering;
using Engine.Testing;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Messenger;

public sealed class PhoneDirectoryTests
{
    [Fact]
    public void TheShippedDirectoryFindsAnNpcByItsNumberWithItsNameAndColour()
    {
        using var host = HeadlessHost.Create();
        var directory = PhoneDirectory.Load();

        var coach = directory.FindByNpc("coach_brenner");
        Assert.NotNull(coach);
        Assert.Same(coach, directory.Find(coach.PhoneNumber));
        Assert.Equal("HeadCoach", coach.DisplayName);
        Assert.NotEqual(new Colour(128, 128, 128), coach.AvatarColor); // read from the file, not the default
        // Needs a stored number with a blank in it; without one the replaced text would equal the
        // number and be found.
        Assert.Null(directory.Find(coach.PhoneNumber.Replace(" ", "", StringComparison.Ordinal))); // numbers match exactly
    }
}

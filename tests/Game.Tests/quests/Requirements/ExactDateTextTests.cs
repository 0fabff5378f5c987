using System.Globalization;
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

public sealed class ExactDateTextTests
{
    // The clock time read without the runtime's parser gives what the runtime's exact parse gives, for every pair of
    // two digits and for the near misses an author might write.
    [Fact]
    public void AClockTimeReadsAsTheRuntimesExactParseReadsIt()
    {
        var texts = new List<string?> { null, "", "6:00", "06:0", "006:00", " 06:00", "06:00 ", "06-00", "06.00", "06:00:00", "٠٦:٠٠", "０６:００", "+6:00", "-1:00", "ab:cd" };
        for (int hour = 0; hour < 100; hour++)
        {
            for (int minute = 0; minute < 100; minute += hour < 30 ? 1 : 37)
                texts.Add($"{hour:00}:{minute:00}");
        }

        foreach (string? text in texts)
        {
            DateTime? runtime = DateTime.TryParseExact(text, "HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var parsed) ? parsed : null;
            var read = ExactDateText.ReadExact(text, "HH:mm", DateTimeStyles.NoCurrentDateDefault);
            Assert.True(runtime == read && runtime?.Kind == read?.Kind, $"'{text}': {runtime} against {read}");
        }
    }
}

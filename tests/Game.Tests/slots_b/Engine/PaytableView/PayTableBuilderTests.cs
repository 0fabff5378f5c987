/*
 * Checks the pay table page at two levels: the rule that matches a pay line to a symbol and a
 * count, and the rows a built window shows. The first test calls PayTableBuilder directly; the
 * second builds a window from a template on a headless host and reads its texts back.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.SlotsB.Lines;
using Varlone;

namespace Game.Tests.SlotsB.PaytableView;

public sealed class PayTableBuilderTests
{
    private const int A = 2;
    private const int Any = -1;

    [Theory]
    [InlineData(new[] { A, A, A, A, Any }, 4, true)]
    [InlineData(new[] { A, A, A, A, Any }, 5, false)]
    [InlineData(new[] { A, A, A, A, A }, 5, true)]
    [InlineData(new[] { A, A, A, A, A }, 4, false)] // the rest must not be the symbol
    [InlineData(new[] { A, A, A, Any, A }, 3, false)]
    [InlineData(new[] { A, A, A, Any, A }, 4, false)]
    [InlineData(new[] { A, A, A, 3, Any }, 3, true)]
    public void APayLineCountsForTheSymbolsItStartsWith(int[] ids, int count, bool found)
    {
        var row = new PayLine(ids, 10, 0);

        // FindPayLine hands back the very row it was given or nothing, so comparing references
        // turns the result into a bool for the expected column.
        Assert.Equal(found, PayTableBuilder.FindPayLine([row], A, count, 5) == row);
    }

    [Fact]
    public void EachSpriteGetsAStampedRowWithItsPaysForFiveFourAndThree()
    {
        using var host = HeadlessHost.Create();
        Sprite[] sprites = [.. Enumerable.Range(0, 3).Select(i => Sprite.Generate("icon " + i, 2, 2, (_, _) => Colour.White))];
        var machine = new SceneObject("machine", host.Scene).AddComponent(new WinMachineFixture
        {
            Icons = [.. sprites.Select(s => new SlotIcon(s, null, true))],
            PayTable = [new PayLine([1, 1, 1, 1, 1], 250, 0), new PayLine([2, 2, 2, Any, Any], 8, 0), new PayLine([2, 2, 2, 2, Any], 40, 0)],
        });
        var canvas = UIBuild.Canvas(host.Scene, "ui");
        var window = (PaytableWindow)PaytableWindowTemplate.Create(machine, [sprites[1], sprites[2]]).Instantiate(canvas.Transform);

        // Inactive rows are filtered out so that just the rows a player would see are counted.
        var rows = window.pages[0]!.GetComponentsInChildren<PayTableItem>().Where(r => r.SceneObject.ActiveSelf).ToArray();

        Assert.Equal(["PayTableItem(icon 1)", "PayTableItem(icon 2)"], rows.Select(r => r.SceneObject.Name));
        Assert.Equal([" - 250", " - 0", " - 0"], Texts(rows[0]));
        Assert.Equal([" - 0", " - 40", " - 8"], Texts(rows[1]));
        Assert.All(rows, r => Assert.NotNull(r.symbolImage!.Sprite));
    }

    /// <summary>
    /// The order five, four, three must match the expected arrays above.
    /// </summary>
    private static string[] Texts(PayTableItem row) => [row.pay5Text!.Text, row.pay4Text!.Text, row.pay3Text!.Text];
}

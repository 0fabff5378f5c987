/*
 * Plays the roulette table in a career scene and checks that bets, money, logged transactions and
 * chip stacks agree. Each test builds a TableBed, which places and opens a table, then stakes
 * through PlaceBet or by clicking the screen and presses the panel's buttons. TableBed.Spin fixes
 * the random draw, presses Spin and runs the host until the stakes are settled, so results are
 * exact. Stakes leave the balance when placed; a spin's return or a refund comes back as a
 * gambling income.
 */
using Game.Tests.Core;
using System.Numerics;
using Casino;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Tests.TimeSave;
using League.Finance;

namespace Game.Tests.Casino.RouletteTable;

public sealed class RouletteTableTests
{
    [Theory]
    [InlineData(600f, true)]     // leaves exactly the 500 reserve
    [InlineData(599.99f, false)] // would leave a cent less
    public void AStakeMustLeaveTheReserve(float money, bool taken)
    {
        using var bed = new TableBed(money);
        var spot = bed.Spot(RouletteBetKind.Red, 1);

        // The bet, the balance, the spending log and the chips on the felt are all checked, so a
        // refused stake must leave no trace in any of them.
        Assert.Equal(taken, bed.Table.PlaceBet(spot, 100f));
        Assert.Equal(taken ? 100f : 0f, bed.Table.Bets.StakeOn(spot.Spot));
        Assert.Equal(taken ? money - 100f : money, bed.World.Money.BaseValue, 2);
        Assert.Equal(taken ? 1 : 0, bed.Logged(TransactionType.Spend).Count);
        Assert.Equal(taken ? 100f : 0f, spot.Stack.Amount);
    }

    [Fact]
    public void TheTableTakesUpToItsMaximumAndFlashesItsWarningBeyond()
    {
        using var bed = new TableBed(5000f);
        var spots = new[] { bed.Spot(RouletteBetKind.Straight, 7), bed.Spot(RouletteBetKind.Black, 2) };
        // The stakes alternate, 300 on the seven and 200 on black, so the 500 limit is shown to
        // apply to the whole table and not to one spot.
        for (int i = 0; i < 5; i++)
            Assert.True(bed.Table.PlaceBet(spots[i % 2], 100f));

        // With 4500 left the money would allow this stake, so the refusal can only come from the
        // table's maximum.
        Assert.False(bed.Table.PlaceBet(spots[0], 1f));
        Assert.True(bed.Table.TableUI!.IsFlashing);
        Assert.Equal(500f, bed.Table.Bets.Total);
        Assert.Equal(4500f, bed.World.Money.BaseValue, 2);
    }

    [Fact]
    public void UndoClearAndRebetMoveTheMoney()
    {
        using var bed = new TableBed(2000f);
        var red = bed.Spot(RouletteBetKind.Red, 1);
        var seven = bed.Spot(RouletteBetKind.Straight, 7);
        bed.Table.PlaceBet(red, 10f);
        bed.Table.PlaceBet(red, 25f);
        bed.Table.PlaceBet(seven, 5f);

        // The first undo takes the 5 off seven and the second takes the later 25 off red.
        bed.Press(bed.Buttons.undo);
        bed.Press(bed.Buttons.undo);
        Assert.Equal(10f, red.Stack.Amount); // the first stake stays
        Assert.Equal(0f, seven.Stack.Amount);
        Assert.Equal(1990f, bed.World.Money.BaseValue, 2);

        bed.Press(bed.Buttons.clear);
        Assert.Equal(2000f, bed.World.Money.BaseValue, 2);
        Assert.Equal(0f, bed.Table.Bets.Total);

        bed.Table.PlaceBet(red, 50f);
        bed.Table.PlaceBet(seven, 5f);
        bed.Spin(drawIndex: bed.Table.Wheel.IndexOf(2)); // black 2: both lose
        // The 55 staked from 2000 is gone and nothing comes back, which leaves 1945.
        Assert.Equal(1945f, bed.World.Money.BaseValue, 2);
        Assert.False(bed.Buttons.rebet!.SceneObject.ActiveInHierarchy); // not while the result is up
        Assert.Equal(0f, bed.Table.Bets.Total);

        // Rebet is only offered once betting reopens, so the delay has to run out before the
        // button is pressed.
        bed.World.Host.RunFor(RouletteTableController.ReopenDelay + 0.1f);
        bed.Press(bed.Buttons.rebet);
        Assert.Equal(55f, bed.Table.Bets.Total);
        // A rebet is paid for like new stakes: 1945 - 55 = 1890.
        Assert.Equal(1890f, bed.World.Money.BaseValue, 2);
        Assert.Equal(50f, red.Stack.Amount);
    }

    [Theory]
    [InlineData("European", 0, 360f)]                      // straight zero at 10 pays 35 to 1 with the stake back
    [InlineData("European", 19, 20f)]                      // red pays even money
    [InlineData("American", RouletteWheel.DoubleZero, 360f)] // the double zero pays the same as the zero
    [InlineData("American", 0, 0f)]                        // nothing wins: one income of 0 all the same
    public void ASpinSettlesEveryStakeInOneIncome(string wheelName, int pocket, float paid)
    {
        var wheel = wheelName == "American" ? RouletteWheel.American : RouletteWheel.European;
        using var bed = new TableBed(2000f, wheel);
        // The straight goes on 00 for the double-zero wheel and on 0 for the other. That is why a
        // ball in 0 on the American wheel loses both stakes.
        int zero = wheel == RouletteWheel.American ? RouletteWheel.DoubleZero : 0;
        bed.Table.PlaceBet(bed.Spot(RouletteBetKind.Straight, zero), 10f);
        bed.Table.PlaceBet(bed.Spot(RouletteBetKind.Red, 1), 10f);

        bed.Spin(wheel.IndexOf(pocket));

        Assert.Equal((pocket, paid), bed.Table.LastResult);
        var incomes = bed.Logged(TransactionType.Earn);
        // Single holds for the losing case too, where one income of 0 is logged. Two winning spots
        // would likewise have to be paid as one sum.
        Assert.Equal(paid, Assert.Single(incomes).Amount);
        Assert.Equal(1980f + paid, bed.World.Money.BaseValue, 2);
        Assert.Equal(0f, bed.Table.Bets.Total);
        bed.World.Host.RunFor(RouletteTableController.ReopenDelay + 0.1f);
        Assert.True(bed.Table.BettingEnabled);
    }

    [Fact]
    public void ClosingBeforeTheSpinRefundsTheStakesAndLeavesNothingToRebet()
    {
        using var bed = new TableBed(2000f);
        var red = bed.Spot(RouletteBetKind.Red, 1);
        bed.Table.PlaceBet(red, 10f);
        // This spin costs 10 and leaves 1990, the balance expected again once the 40 placed below
        // is refunded.
        bed.Spin(bed.Table.Wheel.IndexOf(2)); // lost, and a rebet is offered
        bed.World.Host.RunFor(RouletteTableController.ReopenDelay + 0.1f);
        bed.Table.PlaceBet(red, 40f);

        bed.Table.Close();
        // The long run after closing gives a late second payment time to show up in the log.
        bed.World.Host.RunFor(20f);

        Assert.Equal(1990f, bed.World.Money.BaseValue, 2);
        Assert.Equal([0f, 40f], bed.Logged(TransactionType.Earn).Select(t => t.Amount).Order()); // the spin's return and the refund
        bed.Table.Open();
        // The lost spin had left stakes to rebet, so false shows that closing the table dropped
        // them.
        Assert.False(bed.Table.Bets.CanRebet);
        Assert.True(bed.Table.BettingEnabled);
    }

    [Fact]
    public void AClickOnASpotThroughTheScreenRayStakesTheRacksChip()
    {
        using var bed = new TableBed(2000f);
        // The test's camera takes the position and rotation of the table's own view, so the click
        // passes through the screen as it would for a player looking down at the felt.
        var view = bed.World.Host.Scenes.FindAll<Engine.Cameras.VirtualCamera>().Single(v => v.SceneObject.Name == "RouletteView").Transform;
        var eye = new SceneObject("Eye", bed.World.Host.Scene);
        eye.Transform.Position = view.Position;
        eye.Transform.Rotation = view.Rotation;
        var camera = eye.AddComponent(new Camera { FieldOfView = 52f, Depth = 50 });
        // A split lies on the border between two number cells, which makes it a good target for
        // checking that the ray picks the narrow spot and not a neighbour.
        var split = bed.Spot(RouletteBetKind.Split, 17, 20);
        bed.World.Host.Step();
        var size = bed.World.Host.Loop.Backend.Window.Size;
        Assert.True(camera.TryWorldToScreenPoint(split.Transform.Position, size, out var at));

        bed.World.Host.Input.Click(at); // no chip picked: the empty table stays below its minimum
        bed.World.Host.Step(2);
        Assert.Equal(0f, bed.Table.Bets.Total);
        Assert.True(bed.Table.TableUI!.IsFlashing);
        // The refused click still leaves the pointer over the split, so hovering and highlighting
        // do not depend on a stake being accepted.
        Assert.Same(split, bed.Table.Hovered);
        Assert.True(split.IsHighlighted);

        PointerPress.Press(bed.World.Host, bed.Table.TableUI.Rack.Buttons[2]); // the 10
        bed.World.Host.Input.Click(at);
        bed.World.Host.Step(2);

        Assert.Equal(10f, bed.Table.Bets.StakeOn(split.Spot));
        Assert.Equal(10f, bed.Table.Bets.Total); // neither cell beside the split took it
        Assert.Equal(1990f, bed.World.Money.BaseValue, 2);
        Assert.Equal("10", bed.Table.TableUI.stackLabelText!.Text);
        Assert.Equal(10f, bed.Table.Ghost!.Amount); // the next click's chip, over the pile
    }

    // A career with money and the table built and opened in its scene.
    private sealed class TableBed : IDisposable
    {
        public TableBed(float money, RouletteWheel? wheel = null)
        {
            World = new CareerWorld(money);
            var floor = new SceneObject("Floor", World.Host.Scene).Transform;
            // The table stands off the origin and turned by 30, so code that confuses local and
            // world positions would show up in the click test.
            Table = RouletteTableBuilder.Place(floor, new Vector3(2f, 0f, -1f), 30f, wheel);
            World.Host.Step();
            Table.Open();
        }

        public CareerWorld World { get; }

        public RouletteTableController Table { get; }

        public RouletteButtonsPanel Buttons => Table.TableUI!.Buttons;

        /// <summary>Presses one of the table's buttons with the pointer.</summary>
        public void Press(Engine.UI.UIButton? button) => PointerPress.Press(World.Host, button!);

        /// <summary>
        /// Finds the one spot of a kind that covers the given numbers; Single throws when none or
        /// several match. One number is enough for Red or Black, but a straight or split must hold
        /// exactly the numbers given. A corner or street needs enough numbers to tell it from its
        /// neighbours.
        /// </summary>
        public RouletteBetSpot Spot(RouletteBetKind kind, params int[] numbers) =>
            Table.Spots.Single(s => s.Spot.Kind == kind && numbers.All(s.Spot.Covers) && (kind is not (RouletteBetKind.Straight or RouletteBetKind.Split) || s.Spot.Numbers.Count == numbers.Length));

        /// <summary>
        /// Filters by topic and direction, so other money moved in the career does not disturb the
        /// counts.
        /// </summary>
        public List<MoneyTransaction> Logged(TransactionType type) => World.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, type);

        /// <summary>Spins with the draw landing on the pocket at <paramref name="drawIndex"/> of the wheel, until the ball rests.</summary>
        public void Spin(int drawIndex)
        {
            // The fixed source must stay in place after the press, because the pocket is drawn
            // only after a delay and not when Spin is pressed.
            GlobalRandom.Use(new RouletteRoad.FixedDraw(drawIndex));
            try
            {
                Press(Buttons.spin);
                // Waits for a result and for the felt to be empty, so callers can check money and
                // bets at once. It gives up after 20 seconds.
                World.Host.RunUntil(() => Table.LastResult != null && !Table.Bets.Spots.Any(), 20f, "the ball resting");
            }
            finally
            {
                // Reseeding in the finally block keeps the fixed draw from reaching later tests,
                // even when the wait above fails.
                GlobalRandom.Seed(Environment.TickCount);
            }
        }

        public void Dispose() => World.Dispose();
    }
}

/*
 * Checks the rules of a run on small boards written as text. CASES pairs boards with the exact
 * outcome and ticks expected, and also supplies boards to the property test, which compares a
 * plain run with runs at other speeds, with extra drawing and after a cancelled run. Further tests
 * look closer at coupling, crash actions and the ride after a victory, and the shipped levels are
 * run with their stored solutions. Simulation state lives in a HeadlessRun made by the test, on
 * top of one HeadlessHost per test.
 */
using CsCheck;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Tests.SmallBoards;

namespace Tolvane.Game.Tests;

public sealed class RulesTests : IDisposable
{
    /// <summary>
    /// Has to exceed the longest decided case, which takes 25 ticks. The endless loop runs right up
    /// to this limit and is reported as Undecided.
    /// </summary>
    private const int MAX_TICKS = 120;
    /// <summary>
    /// Used as a CarID: a negative id marks a trolley, which belongs to no place in a train's
    /// order.
    /// </summary>
    private const int TROLLEY = -1;
    /// <summary>
    /// Rotations count quarter turns counterclockwise from 0, which faces right. Rows are numbered
    /// downward, so a car facing UP at (1, 1) enters (1, 0).
    /// </summary>
    private const int UP = 1;
    private const int LEFT = 2;
    private const int DOWN = 3;

    /// <summary>Each run as its outcome, its last tick, and the ticks in which each car docked/crashed.</summary>
    private static readonly Dictionary<string, (LevelData Board, string Run)> CASES = new()
    {
        ["a cell takes four ticks"] = (Of("-;R;R;L;", Car(0, 0, 0)), "Won 13 13/"),
        ["a lurch toward an empty cell"] = (Of("-;-;L;", Car(0, 0, 0)), "Lost 5 /1"),
        ["a bump at the end of the track"] = (Of("-;R;O;", Car(0, 0, 0)), "Lost 11 /5"),
        ["no bump at the back of a tunnel"] = (Of("-;T;", Car(0, 0, 0)), "Lost 1 /1"),
        ["head-on"] = (Of("-;R;R;-;", Car(0, 0, 0), Car(1, 3, 0, LEFT)), "Lost 11 /5 /5"),
        ["two cars into one junction"] = (Of("-;R&;R;|-;-;-;", Car(0, 0, 0), Car(1, 1, 1, UP)), "Lost 9 /3 /3"),
        ["a car hit in the flank rocks for twelve ticks"] =
            (Of(@"-;-;-;|-;R,1;-;|-;R\&,2;B;", Car(0, 0, 2), Car(1, 1, 0, DOWN)), "Lost 18 /6 /6"),
        ["cars that meet corner to corner both bounce"] =
            (Of("-;-;-;T,3;|-;T,2;R?,1;R?,2;", Car(1, 0, 1), Car(0, 2, 0, DOWN)), "Lost 11 /5 /5"),
        ["a crash runs back through a queue"] =
            (Of("-;-;-;R;O;", Car(2, 0, 0), Car(1, 1, 0), Car(0, 2, 0)), "Lost 11 /5 /5 /5"),
        ["a train couples in order"] = (Of("-;-;-;L;", Car(2, 0, 0), Car(1, 1, 0), Car(0, 2, 0)), "Won 13 13/ 9/ 5/"),
        ["a car out of order slides in and crashes"] = (Of("-;-;L;", Car(0, 0, 0), Car(1, 1, 0)), "Lost 15 /10 /10"),
        ["a car at the other locomotive"] = (Of("-;L,,,1;", Car(0, 0, 0)), "Lost 15 /10"),
        ["a rolling trolley delays the victory"] =
            (Of("-;L;-;-;-;-;|-;R;R;R;R;R;", Car(0, 0, 0), Car(TROLLEY, 0, 1)), "Won 12 5/ /"),
        ["eight ticks for each passenger"] = (Of("-;S,,,0,2;L;", Car(0, 0, 0)), "Won 25 25/"),
        ["a station for another car stays unserved"] = (Of("-;S,,,1;L;", Car(0, 0, 0)), "Lost 9 9/"),
        ["a tunnel"] = (Of("-;T,2;-;T;L;", Car(0, 0, 0)), "Won 9 9/"),
        ["a tunnel without a partner"] = (Of("-;T,2;O;", Car(0, 0, 0)), "Lost 11 /5"),
        ["two cars into one tunnel"] = (Of("-;T,2;O;T;-;", Car(0, 0, 0), Car(1, 4, 0, LEFT)), "Lost 11 /5 /5"),
        ["a barrier that never opens"] = (Of("-;R;B;L;", Car(0, 0, 0)), "Lost 5 /"),
        ["a plate opens a barrier"] = (Of("-;P;B;L;", Car(0, 0, 0)), "Won 13 13/"),
        ["two presses in one tick cancel out"] =
            (Of("-;P;B;L;|-;P;O;-;", Car(0, 0, 0), Car(TROLLEY, 0, 1)), "Lost 5 / /5"),
        ["a plate throws a coloured piece"] = (Of(@"-;P;R\&,,0;L;", Car(0, 0, 0)), "Won 13 13/"),
        ["a switch sends the next car the other way"] =
            (Of("-;-;W;L;|-;-;L,3,,1;-;", Car(0, 1, 0), Car(0, 0, 0, locomotive: 1)), "Won 13 9/ 13/"),
        ["a semaphore opens when a car has turned away"] =
            (Of(@"-;-;-;|-;E,1;-;|-;R\&,2;L;", Car(0, 0, 2), Car(1, 1, 0, DOWN)), "Won 17 9/ 17/"),
        ["two cars change places"] =
            (Of("-;C;L,,,1;|-;C;L;", Car(0, 0, 0), Car(0, 0, 1, locomotive: 1)), "Won 9 9/ 9/"),
        ["a loop never ends"] = (Of("R?;-;R?,3;|R?,1;R;R?,2;", Car(0, 1, 0)), $"Undecided {MAX_TICKS} /"),
    };

    private readonly HeadlessHost m_Host = new();

    /// <summary>
    /// The theory gets names instead of boards, so that a test is listed by its name and looks its
    /// board up in CASES.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. CASES.Keys];

    private static Gen<LevelData> KnownBoard => AnyOf([.. CASES.Values]).Select(known => known.Board);

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_run_ends_in_the_tick_that_the_rules_say(string name)
    {
        // To work out a tick by hand, count four per cell plus one: on "-;R;R;L;" the car crosses
        // three cells and docks in tick 3 * 4 + 1 = 13.
        using var board = new HeadlessRun(CASES[name].Board);
        RunReport run = board.Run(MAX_TICKS);
        // A tick that did not occur prints as nothing, so "13/" is a car that docked in tick 13
        // and "/5" one that crashed in tick 5. Cars appear in the order in which the board lists
        // them, not by id.
        string cars = string.Join(' ', run.Cars.Select(car => $"{car.Docked}/{car.Crashed}"));
        Assert.Equal(CASES[name].Run, $"{run.Outcome} {run.Ticks} {cars}");
    }

    [Fact]
    public void Neither_speed_nor_frame_rate_nor_an_earlier_run_changes_a_run() =>
        Gen.Select(Gen.OneOf(RandomBoard, KnownBoard), Gen.Int[1, 30], Gen.Int)
            .Sample(
                (data, cancelledAt, seed) =>
                {
                    // The same board serves the reference run and the later ones, so anything a
                    // run fails to reset shows up as a difference.
                    using var board = new HeadlessRun(data);
                    string first = board.Run(MAX_TICKS).Describe();
                    // Seeded from the sample, so that a failing sample draws the same frames when
                    // it is repeated.
                    var frames = new Random(seed);
                    foreach (float speed in TimeManager.FIXED_TIMESCALE_LEVELS)
                    {
                        // Broken off after 1 to 30 ticks, often with cars between cells, to leave
                        // the next run a state that it must clear away.
                        board.Run(cancelledAt);
                        RunReport again = board.Run(MAX_TICKS, () => DrawAndStep(board.Level.Simulation, speed, frames));
                        Assert.Equal(first, again.Describe());
                    }

                    m_Host.RunFrames();
                },
                iter: 600, threads: 1);

    /// <param name="arrivals">Cars 0 to 3 of locomotive 0, "t" a trolley, "x" car 0 of the other locomotive.</param>
    /// <param name="answers">For each arrival, whether it couples, and then how many cars the locomotive has listed.</param>
    [Theory]
    [InlineData("0 1 2", "+++ 3")]
    [InlineData("1 0 2", "--- 3")]
    [InlineData("0 2 3", "+-- 3")]
    [InlineData("t 0", "+- 2")]
    [InlineData("1 t", "-+ 2")]
    [InlineData("0 0", "+- 1")]
    [InlineData("x 0", "-+ 1")]
    public void A_locomotive_couples_its_own_cars_in_order_and_none_after_a_trolley(string arrivals, string answers)
    {
        // The cars wait in the row below the locomotive in the order of "0123tx", so the position
        // of a letter in that string is the index of its car.
        using var board = new HeadlessRun(Of(
            "L;-;-;-;-;-;-;|-;-;-;-;-;-;-;",
            Car(0, 1, 1), Car(1, 2, 1), Car(2, 3, 1), Car(3, 4, 1), Car(TROLLEY, 5, 1), Car(0, 6, 1, locomotive: 1)));
        // A refused car may still be listed: in "0 2 3" car 2 is out of order and car 3 follows a
        // misfit, yet the list holds 3. A car of the other locomotive, or one that arrives twice,
        // is not added.
        var locomotive = (LocomotiveTile)board.Level.GetTile(0, 0)!;
        // This query is lazy and its arrivals change the board. They take place while Concat reads
        // it below, before Count is evaluated; reading it a second time would make the cars arrive
        // again.
        IEnumerable<char> coupled = arrivals.Split(' ')
            .Select(name => Arrive(board.Level.Cars["0123tx".IndexOf(name[0], StringComparison.Ordinal)]) ? '+' : '-');

        Assert.Equal(answers, $"{string.Concat(coupled)} {locomotive.CarList.Count}");

        // A car that has arrived already asks the locomotive itself; the first time, it docks as in a run.
        bool Arrive(Car car)
        {
            if (car.IsLeavingLevel)
                return locomotive.TryConnectCar(car);

            // CheckDocking takes no argument and goes by the car's place, so the car has to stand
            // on the locomotive first.
            car.SetTile(locomotive);
            car.CheckDocking();
            return car.IsDocked;
        }
    }

    [Fact]
    public void A_rear_end_crash_bounces_the_follower_and_nudges_the_leader()
    {
        // Cars[0] is the follower and Cars[1] the leader one cell ahead. The closed barrier holds
        // the leader on the rail, and the follower runs into it from behind.
        using var board = new HeadlessRun(Of("-;-;R;B;", Car(1, 0, 0), Car(0, 1, 0)));
        // Stops soon after the crash, while the bump actions are still the current ones.
        board.Run(maxTicks: 6);
        Assert.IsType<CarBumpCrashAction>(board.Level.Cars[0].CurrentAction);
        Assert.IsType<CarSmallBumpCrashAction>(board.Level.Cars[1].CurrentAction);
    }

    [Fact]
    public void A_won_train_parks_close_together_and_rides_off_as_one()
    {
        using var board = new HeadlessRun(CASES["a train couples in order"].Board);
        board.Run(MAX_TICKS);
        // The delay of 10 ticks is spent closing up, so the first ride of 10 ends with the train
        // parked and not yet under way.
        board.Level.Cars.ForEach(car => car.SetLevelFinishAction(tickDelay: 10));

        Ride(ticks: 10);
        // Cars[2] is car 0 at the front. The parked gap is 0.8125, and twice that is the 1.625
        // checked after the ride, which shows that the cars keep their distance.
        Assert.Equal([3.375f, 4.1875f, 5], board.Level.Cars.Select(car => car.Transform.Position.X));
        Ride(ticks: 50);
        Assert.InRange(board.Level.Cars[2].Transform.Position.X, 15.3f, 15.5f);
        Assert.Equal(1.625f, board.Level.Cars[2].Transform.Position.X - board.Level.Cars[0].Transform.Position.X, 0.001f);

        void Ride(int ticks)
        {
            // Step advances one frame and not one tick, hence the factor.
            for (int step = 0; step < ticks * TimeManager.FRAMES_PER_TICK; step++)
            {
                board.Level.Simulation.Step(speed: 1, finishAnimation: true);
                board.Level.Simulation.Draw(lead: 0, skipCarActions: false);
            }
        }
    }

    /// <summary>
    /// A stored solution that gives no run yields null, which differs from Won and fails that level
    /// too.
    /// </summary>
    [Fact]
    public void Every_shipped_level_is_won_by_its_stored_solution() => Assert.All(
        LevelList.Instance.Levels,
        level => Assert.Equal(ERunOutcome.Won, HeadlessRun.OfSolution(level, maxTicks: 2000)?.Outcome));

    private static ERunOutcome DrawAndStep(Simulation simulation, float speed, Random frames)
    {
        // Draws zero, one or two times with a lead below the speed, then steps once. Drawing must
        // not influence the result of the step.
        for (int left = frames.Next(3); left > 0; left--)
            simulation.Draw(frames.NextSingle() * speed, skipCarActions: false);
        return simulation.Step(speed);
    }
}

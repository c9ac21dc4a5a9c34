/*
 * Runs the command over a folder of good and broken levels and one missing path, then checks the
 * exact output, the files named among the errors and the exit code.
 */
namespace Tolvane.Levels.Tests;

public sealed class RunCommandTests
{
    [Fact]
    public void Each_level_gets_a_line_and_each_other_file_a_complaint()
    {
        using var folder = new TemporaryFolder();
        Write("a", """{"Level": "-;-;L;", "LevelSolution": "~;R!;~;", "Cars": [{"InitialPosition": {"x": 0, "y": 0}}]}""");
        Write("b", "not JSON");
        // The solution lays one rail where none is allowed. The file can still be read, so the
        // level gets a line, with the outcome refused and no ticks.
        Write("c", """{"Level": "-;-;L;", "LevelSolution": "~;R!;~;", "RailCount": 0}""");
        Write("d", """{"Level": "-;L,,,x;"}""");
        Write("e", """{"Level": "-;", "Cars": null}""");
        var (output, errors) = (new StringWriter { NewLine = "\n" }, new StringWriter());

        int exitCode = RunCommand.Run([folder.Path, "missing.json"], maxTicks: 100, output, errors);

        Assert.Equal(
            """
            {"name":"a","outcome":"won","ticks":9,"cars":[{"cells":[[5,1,0],[9,2,0]],"docked":9,"crashed":null}]}
            {"name":"c","outcome":"refused","ticks":0,"cars":[]}

            """,
            output.ToString());
        Assert.All(["b.json", "d.json", "e.json", "missing.json"], file => Assert.Contains(file, errors.ToString()));
        // One unreadable file is enough for exit code 1, even though other levels were run.
        Assert.Equal(1, exitCode);

        void Write(string name, string json) => File.WriteAllText(Path.Combine(folder.Path, name + ".json"), json);
    }
}

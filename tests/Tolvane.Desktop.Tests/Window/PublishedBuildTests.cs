/*
 * Publishes the game for this machine's Linux architecture, starts it from an unrelated working
 * folder and waits until it loads a level. It must then end cleanly, with no error logged and its
 * licence files beside it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Tests;

public sealed class PublishedBuildTests(VirtualScreen screen)
{
    [Fact]
    public void The_published_build_carries_its_licences_and_reaches_the_first_level_from_another_folder()
    {
        string display = screen.Display;
        using var elsewhere = new TemporaryFolder();
        // On an X64 machine this gives "linux-x64".
        string build = PublishedBuild.For($"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant());

        // DOTNET_ROOT names a folder without a runtime, so the build has to bring its own.
        using var game = new RunningProgram(
            new ProcessStartInfo(Path.Combine(build, "Tolvane")) { WorkingDirectory = elsewhere.Path },
            fillDataFolder: null,
            ("DISPLAY", display),
            ("DOTNET_ROOT", elsewhere.Path));
        game.WaitForLog("LEVEL: ");
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain("Error", game.LogText);
        Assert.All(
            ["licences/libraries-LICENSE.txt", "licences/SkiaSharp-LICENSE.txt", "licences/dotnet-LICENSE.txt",
                "content/fonts/Nunito-LICENSE.txt"],
            file => Assert.True(File.Exists(Path.Combine(build, file)), file));
    }
}

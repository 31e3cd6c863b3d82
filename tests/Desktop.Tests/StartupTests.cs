/*
 * Starts the built program as a separate process and judges it by its exit code, its two output
 * streams and its log. Start builds the command line and environment and gives the process to the
 * test; ExitCodeOf waits for its end, and AssertRefused checks a refusal and disposes of the
 * process. The tests that need a data folder share a temporary one per test instance, which
 * Dispose deletes, so the game has to be gone by then.
 */
using System.Diagnostics;

namespace Quelbrin.Desktop.Tests;

/// <summary>The program itself, started as a player would start it.</summary>
[Collection(nameof(OnScreen))]
public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quelbrin-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The three cases are an option that is unknown, one that lacks its value, and a folder that
    /// can't be made because /dev/null is not a directory.
    /// </summary>
    [Theory]
    [InlineData("--fast", "no option \"--fast\"")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--data-dir /dev/null/save", "cannot write")]
    public void A_bad_command_line_gets_one_sentence(string arguments, string sentence) => AssertRefused(Start(arguments), sentence);

    /// <summary>
    /// The data folder is a good one here, so that the missing display is the sole reason to
    /// refuse.
    /// </summary>
    [Fact]
    public void No_display_gets_one_sentence() => AssertRefused(Start($"--data-dir {folder}", hasDisplay: false), "no display");

    [Fact]
    public void Help_needs_no_display()
    {
        // ReadToEnd returns once the game has closed its output, so the whole help text is there
        // before the exit code is asked for.
        using var game = Start("--help", hasDisplay: false);
        Assert.Contains("--data-dir DIR", game.StandardOutput.ReadToEnd());
        Assert.Equal(0, ExitCodeOf(game));
    }

    [Fact]
    public void The_game_runs_without_sound_refuses_a_second_copy_and_quits_cleanly()
    {
        using var game = Start($"--data-dir {folder}");
        try
        {
            // A search fails if a window goes away under it, as those that are made while the renderer is chosen do.
            var search = Quiet("xdotool", "search --sync --onlyvisible --name ^Quelbrin$ sleep 1");
            // Assert.Contains stops at the first search that exits with 0, so up to three are
            // made, one after another.
            Assert.Contains(Enumerable.Range(0, 3), _ => ExitCodeOf(Process.Start(search)!) == 0);
            AssertRefused(Start($"--data-dir {folder}"), "already running");

            // A plain kill sends SIGTERM, which the game can answer by shutting down and returning
            // 0. Process.Kill sends SIGKILL, which leaves it no such chance.
            Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
            Assert.Equal(0, ExitCodeOf(game));
            Assert.DoesNotContain("ALSA", game.StandardError.ReadToEnd());
            Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(folder, "game.log")));
        }
        finally
        {
            // Matters if an assertion above has failed, as the game would otherwise outlive the
            // test. Once the game has exited, this does nothing.
            game.Kill();
        }
    }

    private static ProcessStartInfo Quiet(string program, string arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    private static Process Start(string arguments, bool hasDisplay = true)
    {
        // The assembly's path is quoted, but the arguments are passed as they stand, so a folder
        // in them must not contain a space.
        var start = Quiet("dotnet", $"\"{typeof(DesktopHost).Assembly.Location}\" {arguments}");

        // An ALSA without its configuration finds no sound card, whatever the machine has.
        start.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        start.Environment["ALSA_CONFIG_PATH"] = "/dev/null";
        if (!hasDisplay)
        {
            // Without DISPLAY there is no X server to find. WAYLAND_DISPLAY gets a name that leads
            // nowhere, because a Wayland client that finds it unset tries wayland-0.
            start.Environment["DISPLAY"] = null;
            start.Environment["WAYLAND_DISPLAY"] = "none";
        }

        return Process.Start(start)!;
    }

    /// <summary>
    /// Waits for a minute at the longest, then kills. A killed process reports 137 (128 + 9), which
    /// is neither the 0 nor the 1 that the tests expect, so a hang shows up as a failure.
    /// </summary>
    private static int ExitCodeOf(Process process)
    {
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            process.Kill();
        // Also needed after Kill, which returns before the process has ended, while ExitCode
        // throws until it has.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Takes over the process and disposes of it. Standard error must hold exactly one line that
    /// isn't empty, so a stack trace beside the sentence fails as well.
    /// </summary>
    private static void AssertRefused(Process game, string sentence)
    {
        using (game)
        {
            Assert.Equal(1, ExitCodeOf(game));
            Assert.Contains(sentence, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }
}

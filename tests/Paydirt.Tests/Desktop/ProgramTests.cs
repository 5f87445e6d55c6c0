/*
 * Runs the program's entry method with a callback in place of the game, and checks the exit code,
 * the error text and the data folder. The callback stores the options it receives, so a null
 * _played means that the game was not started. Each test has its own temporary folder, which is
 * deleted afterwards.
 */
using Paydirt.Desktop;
using Paydirt.Desktop.Platform;

namespace Paydirt.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("paydirt");
    private readonly StringWriter _errors = new();
    private LaunchOptions? _played;

    /// <summary>
    /// The folder itself is left for the program to create, which lets a test check whether that
    /// happened.
    /// </summary>
    private string DataPath => Path.Combine(_folder.FullName, "saves");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_options_reach_the_game_and_the_data_folder_is_made()
    {
        Assert.Equal(0, Run("--build", "test", "--size", "800x600"));

        Assert.Equal(new LaunchOptions(DataPath, IsTestBuild: true, new PixelSize(800, 600)), _played);
        Assert.True(Directory.Exists(DataPath));
        Assert.Empty(_errors.ToString());
    }

    /// <summary>
    /// The hints are parts of the expected message. The last width, 99999999999, does not fit into
    /// an int and must be refused like a malformed one instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--build debug", "release")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "1280x720")]
    [InlineData("--size 0x600", "1280x720")]
    [InlineData("--size 800x-600", "1280x720")]
    [InlineData("--size 800x600x2", "1280x720")]
    [InlineData("--size 99999999999x600", "1280x720")]
    public void A_mistake_on_the_command_line_is_explained(string arguments, string hint)
    {
        AssertRefused(Run(arguments.Split(' ')), hint);
        // A bad command line must be turned down before anything is made on disk.
        Assert.False(Directory.Exists(DataPath));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A file with the folder's name keeps the directory from being created.
        File.WriteAllText(DataPath, "A file is in the way.");

        AssertRefused(Run(), $"cannot write to its data folder \"{DataPath}\"");
    }

    [Fact]
    public void A_second_copy_is_turned_away_only_while_the_first_one_runs()
    {
        using (DataFolderClaim.Take(DataPath))
            AssertRefused(Run(), "already running");

        // The claim has been disposed by now. The refused run has to come first, as a successful
        // one would set _played.
        Assert.Equal(0, Run());
    }

    [Fact]
    public void An_unexpected_exception_goes_to_the_log_whose_place_is_printed()
    {
        int exitCode = Paydirt.Desktop.Program.Run(
            ["--data-dir", DataPath], _errors, (_, _) => throw new InvalidOperationException("The creek ran dry."));

        string log = Assert.Single(Directory.GetFiles(DataPath, "*.log"));
        AssertRefused(exitCode, log);
        Assert.Contains("InvalidOperationException: The creek ran dry.", File.ReadAllText(log));
    }

    /// <summary>
    /// Writes about 3 MB. The bound allows for two files of the largest size with a little to
    /// spare, and the newest line must be in the current one.
    /// </summary>
    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap()
    {
        using var log = new LogFile(DataPath);
        string padding = new('.', 1000);
        for (int i = 0; i < 3000; i++)
            log.Write(LogLevel.Info, $"Line {i} {padding}");
        // Closes the log before its files are measured and read. The using declaration disposes it
        // again at the end, so a second call must do no harm.
        log.Dispose();

        Assert.InRange(new DirectoryInfo(DataPath).GetFiles().Sum(file => file.Length), 1, 2.01 * LogFile.LargestFile);
        Assert.Contains("Line 2999 ", File.ReadAllText(log.FilePath));
    }

    private int Run(params string[] arguments) =>
        Paydirt.Desktop.Program.Run(["--data-dir", DataPath, .. arguments], _errors, (options, _) => _played = options);

    /// <summary>
    /// A refusal prints exactly one line. The error text builds up over a test, so this fits only
    /// one refused run per test.
    /// </summary>
    private void AssertRefused(int exitCode, string hint)
    {
        Assert.NotEqual(0, exitCode);
        Assert.Null(_played);
        Assert.Contains(hint, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }
}

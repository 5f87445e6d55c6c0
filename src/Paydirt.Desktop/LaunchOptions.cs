/*
 * Turns the command line into a LaunchOptions and passes it to the launch callback, whose result
 * becomes the exit code. Parsing comes first: a mistake is reported in one line and ends with
 * BadUsage, without launching. Otherwise the library runs the matching action, which is either the
 * callback or its own help or version output.
 */
using System.CommandLine;
using Paydirt.Desktop.Platform;

namespace Paydirt.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataPath, bool IsTestBuild, PixelSize? Size)
{
    public const int BadUsage = 2;

    /// <summary>Answers <c>--help</c>, <c>--version</c> and mistakes itself; anything else is launched.</summary>
    /// <returns>The exit code.</returns>
    public static int Parse(string[] arguments, TextWriter errors, Func<LaunchOptions, int> launch)
    {
        Option<string> dataDir = new("--data-dir")
        {
            Description = "Where the saves and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskFolder.DefaultPath,
        };
        Option<string> build = new("--build")
        {
            Description = "A test build has developer's aids and a sandbox store",
            DefaultValueFactory = _ => "release",
        };
        build.AcceptOnlyFromAmong("test", "release");
        SizeOption size = new();

        var command = new RootCommand("Find gold, dig it out, wash it and sell it.") { dataDir, build, size };
        // Runs only through Invoke below. Without --build the default "release" makes IsTestBuild
        // false.
        command.SetAction(result => launch(new LaunchOptions(
            result.GetRequiredValue(dataDir), result.GetValue(build) == "test", result.GetValue(size))));

        var parsed = command.Parse(arguments);
        // The pattern takes the first mistake, if any. With the default handler off, exceptions
        // from launch reach the caller of Parse.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new InvocationConfiguration { Error = errors, EnableDefaultExceptionHandler = false });

        // The final full stop is trimmed because the next line adds one.
        string oneLine = mistake.Message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd('.');
        errors.WriteLine($"{oneLine}. Run Paydirt --help to see the options.");
        return BadUsage;
    }
}

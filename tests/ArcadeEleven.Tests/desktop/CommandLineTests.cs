/*
 * Checks that command-line arguments turn into either a filled HostOptions or an error text, and
 * that the default data and log folders follow each system's rules. CommandLineOptions.Parse takes
 * the arguments and the fallback folder and returns a result whose Options is null when Error is
 * set, so the tests read one side or the other. DataFolder gets its environment lookup and base
 * paths as arguments, so the folder cases do not depend on the machine that runs them.
 */
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Desktop;

public sealed class CommandLineTests
{
    const string DefaultDir = "/home/player/.local/share/arcade-eleven";

    [Fact]
    public void Options_are_read_into_checked_host_options()
    {
        // GetTempFileName also creates the file. It must exist, because a --script path to a
        // missing file is an error, as the cases further down show.
        string script = Path.GetTempFileName();
        try
        {
            var parsed = CommandLineOptions.Parse(
                ["--seed", "42", "--data-dir", "/tmp/ae", "--headless", "--frames", "30", "--script", script], DefaultDir);
            Assert.Null(parsed.Error);
            // Compares by value, so an option that Parse sets without being asked fails here too.
            // The script path is expected in its full form.
            Assert.Equal(
                new HostOptions { Seed = 42, DataDir = "/tmp/ae", Headless = true, Frames = 30, ScriptFile = Path.GetFullPath(script) },
                parsed.Options);

            Assert.Equal(new HostOptions { DataDir = DefaultDir }, CommandLineOptions.Parse([], DefaultDir).Options);
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Fact]
    public void The_demo_is_asked_for_in_a_window_or_headless()
    {
        Assert.True(CommandLineOptions.Parse(["--demo"], DefaultDir).Options!.Demo);
        Assert.True(CommandLineOptions.Parse(["--demo", "--headless"], DefaultDir).Options!.Demo);
    }

    [Theory]
    [InlineData("--windowed --fullscreen", "cannot be used together")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window")]
    [InlineData("--headless --frames 0", "--frames must be a positive")]
    [InlineData("--frames 10", "--frames only applies to --headless")]
    [InlineData("--seed lucky", "lucky")]
    [InlineData("--script /no/such/script.txt", "/no/such/script.txt")]
    [InlineData("--teams /no/such/teams.json", "/no/such/teams.json")]
    [InlineData("--speed 2", "--speed")]
    public void Bad_options_give_one_clear_error(string args, string mentions)
    {
        // Splitting on spaces means that no value in these cases can itself contain a space.
        var parsed = CommandLineOptions.Parse(args.Split(' '), DefaultDir);
        Assert.Null(parsed.Options);
        Assert.Contains(mentions, parsed.Error);
    }

    /// <summary>
    /// 2147483647999 is past the largest int, 2147483647, and is reported like text that is no
    /// number. NaN and 1e999 need a check beyond parsing, since .NET reads them as a double that is
    /// not finite. In 2,5 the comma must not pass as a decimal or group separator. In the last case
    /// both values are bad and the --frames message is expected, although --seed comes first.
    /// </summary>
    [Theory]
    [InlineData("--frames abc --headless", "--frames: 'abc' is not a whole number")]
    [InlineData("--frames 2147483647999 --headless", "--frames: '2147483647999' is not a whole number")]
    [InlineData("--frames 1.5 --headless", "--frames: '1.5' is not a whole number")]
    [InlineData("--seed 0x10", "--seed: '0x10' is not a whole number")]
    [InlineData("--seed -", "--seed: '-' is not a whole number")]
    [InlineData("--bench abc", "--bench: 'abc' is not a number")]
    [InlineData("--bench NaN", "--bench: 'NaN' is not a number")]
    [InlineData("--bench 1e999", "--bench: '1e999' is not a number")]
    [InlineData("--bench 2,5", "--bench: '2,5' is not a number")]
    [InlineData("--seed x --frames y --headless", "--frames: 'y' is not a whole number")]
    public void A_value_that_does_not_parse_names_its_option_and_the_form_it_needs(string args, string message)
    {
        var parsed = CommandLineOptions.Parse(args.Split(' '), DefaultDir);
        Assert.Null(parsed.Options);
        Assert.Contains(message, parsed.Error);
        // The message must stand on exactly one line of the error text, so a repeat on a second
        // line fails.
        Assert.Single(parsed.Error!.Split('\n'), line => line.Contains(message));
    }

    [Theory]
    [InlineData(HostSystem.Unix, "/data/xdg", "/data/xdg/arcade-eleven")]
    [InlineData(HostSystem.Unix, "", "/home/p/.local/share/arcade-eleven")]
    [InlineData(HostSystem.Unix, "relative/dir", "/home/p/.local/share/arcade-eleven")] // not absolute: ignored
    [InlineData(HostSystem.MacOS, "/data/xdg", "/home/p/Library/Application Support/arcade-eleven")]
    [InlineData(HostSystem.Windows, null, "/appdata/arcade-eleven")]
    public void The_default_data_folder_follows_each_systems_convention(HostSystem system, string? xdg, string expected)
    {
        // The lookup answers for XDG_DATA_HOME alone, so asking for another variable gets null.
        // The Windows case takes its base from the last argument and the others from the home
        // folder, unless an absolute XDG path overrides it.
        string folder = DataFolder.Default(system, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/p", "/appdata");
        Assert.Equal(expected, folder);
    }

    [Theory]
    [InlineData(HostSystem.Unix, "/state", "/state/arcade-eleven")]
    [InlineData(HostSystem.Unix, "", "/home/p/.local/state/arcade-eleven")]
    [InlineData(HostSystem.Unix, "relative", "/home/p/.local/state/arcade-eleven")]
    [InlineData(HostSystem.MacOS, "/state", null)]
    [InlineData(HostSystem.Windows, "/state", null)]
    public void The_log_lives_in_the_xdg_state_folder_on_linux_and_in_the_data_folder_elsewhere(HostSystem system, string xdg, string? expected)
    {
        // Null means there is no separate log folder, which is the expected answer on macOS and
        // Windows even when the XDG variable is set.
        Assert.Equal(expected, DataFolder.DefaultLog(system, name => name == "XDG_STATE_HOME" ? xdg : null, "/home/p"));
    }

    [Fact]
    public void A_data_folder_named_on_the_command_line_holds_the_log_as_well()
    {
        // The third argument is the default log folder. It holds while the data folder is the
        // default one, and naming --data-dir drops it to null.
        Assert.Equal("/state/arcade-eleven", CommandLineOptions.Parse([], "/data", "/state/arcade-eleven").Options!.LogDir);
        Assert.Null(CommandLineOptions.Parse(["--data-dir", "/mine"], "/data", "/state/arcade-eleven").Options!.LogDir);
    }
}

/*
 * Plants a damaged or unusual file for each of four readers and checks that the reader answers
 * with one short line. A case names the reader, the content and a piece of the expected line. The
 * test picks the file name, spoils a valid text of that kind and plants it in a temporary folder,
 * then runs the reader and collects its exception message or its log line. The planting helpers
 * find their place by searching the valid text for fixed pieces, so those texts and the helpers
 * have to change together.
 */
using System.Text;
using ArcadeEleven.Ads;
using ArcadeEleven.Desktop.Scripting;
using ArcadeEleven.Desktop.Settings;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.Tests.SceneData.Teams;

namespace ArcadeEleven.Tests.Platform.Files;

/// <summary>
/// Every file the game reads from outside, given what a hostile or unlucky user could put there. The team file
/// and the script stop the start with one line; settings and ad settings are one log line and the defaults.
/// </summary>
public sealed class HostileInputFileTests : IDisposable
{
    /// <summary>
    /// At one byte per letter this stays below 4 MiB (4,194,304 bytes), so the rule on the length
    /// of a field or line has to answer, not the one on file size.
    /// </summary>
    const int HugeText = 3_000_000;
    readonly TempFolder folder = new();

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder and removes it here.
    /// </summary>
    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Where a reader and content appear twice, the rows look for different pieces of the same
    /// line.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // reader, what the file holds, what the one line says
        { "team file", "not UTF-8", "cup32.json:1:" },
        { "team file", "not UTF-8", ": byte 0xFF is not UTF-8 text" },
        { "team file", "/dev/zero", "cup32.json: is a device, not a file" },
        { "team file", "a pipe", "cup32.json: is a pipe, not a file" },
        { "team file", "broken escape", "team 3: field \"teamName\" holds half of a character pair" },
        { "team file", "100 MB", "cup32.json: is larger than 4 MiB" },
        { "team file", "huge string", $"team 3: field \"teamName\" is {HugeText} characters long; at most 24 fit on the screens" },
        { "team file", "a folder", "cup32.json: is a folder, not a file" },
        { "script", "not UTF-8", "script.txt:2:9: byte 0xFF is not UTF-8 text" },
        { "script", "/dev/zero", "script.txt: is a device, not a file" },
        { "script", "a pipe", "script.txt: is a pipe, not a file" },
        { "script", "100 MB", "script.txt: is larger than 4 MiB" },
        { "script", "huge string", $"script.txt:2: the line is {HugeText + 6} characters long; at most 1000" },
        { "script", "a folder", "script.txt: is a folder, not a file" },
        { "settings", "not UTF-8", "settings.json:3:" },
        { "settings", "not UTF-8", "byte 0xFF is not UTF-8 text); moved aside to" },
        { "settings", "/dev/zero", "(settings.json: is a device, not a file" },
        { "settings", "a pipe", "(settings.json: is a pipe, not a file" },
        { "settings", "broken escape", "\"bindings.Shoot.keys[0]\" must be the name of a key, as text; that command keeps its defaults" },
        { "settings", "100 MB", "is larger than 4 MiB" },
        { "settings", "huge string", $"no command is called 'xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx... ({HugeText} characters)'" },
        { "settings", "a folder", "(settings.json: is a folder, not a file ("},
        { "ad settings", "not UTF-8", "(ads.json:2:" },
        { "ad settings", "not UTF-8", "byte 0xFF is not UTF-8 text); ads run unconfigured" },
        { "ad settings", "/dev/zero", "(ads.json: is a device, not a file" },
        { "ad settings", "a pipe", "(ads.json: is a pipe, not a file" },
        { "ad settings", "broken escape", "\"sdkKey\" holds half of a character pair (an unpaired \\u escape); ads run unconfigured" },
        { "ad settings", "100 MB", "(ads.json: is larger than 4 MiB" },
        { "ad settings", "huge string", "sdkKey (ARCADE_ELEVEN_AD_SDK_KEY) must be 86 letters" },
        { "ad settings", "a folder", "(ads.json: is a folder, not a file" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_file_is_one_clear_line_and_never_a_crash_or_a_hang(string reader, string content, string says)
    {
        // The names matter beyond the messages: the ad reader is handed the folder and has to find
        // the file in it by name.
        string path = folder.File(reader switch
        {
            "team file" => "cup32.json",
            "script" => "script.txt",
            "settings" => SettingsFile.FileName,
            _ => AdSettingsSource.FileName,
        });
        Plant(path, content, Sound(reader));

        string line = Read(reader, path);

        Assert.Contains(says, line);
        Assert.DoesNotContain('\n', line);
        // The limit makes a reader shorten or count a huge value; quoting all 3,000,000 letters
        // would fail here.
        Assert.True(line.Length < 400, $"the line runs to {line.Length} characters");
    }

    /// <summary>
    /// Each text is valid and holds the pieces that the planting helpers replace: "Team 3", click
    /// Quick Match, the "Shoot" binding with its "K", or the 86 letters. Line breaks count too,
    /// since expected messages name line numbers.
    /// </summary>
    static string Sound(string reader) => reader switch
    {
        "team file" => TeamFileFixture.Teams(20).ToJsonString(),
        "script" => "wait 1\nclick Quick Match\nquit\n",
        "settings" => "{\n  \"musicVolume\": 0.5,\n  \"bindings\": { \"Shoot\": { \"keys\": [\"K\"] } }\n}",
        _ => "{\n  \"sdkKey\": \"" + new string('a', 86) + "\",\n  \"interstitialAdUnitId\": \"0123456789abcdef\",\n  \"appOpenAdUnitId\": \"fedcba9876543210\"\n}",
    };

    static void Plant(string path, string content, string sound)
    {
        switch (content)
        {
            case "not UTF-8":
                // One byte that no UTF-8 text holds, inside a name the game would show.
                string marked = Mark(sound);
                int cut = marked.IndexOf('\u0001');
                // The byte is joined in after encoding; as a character in the string, 0xFF would
                // be encoded as two valid bytes.
                byte[] bytes = [.. Encoding.UTF8.GetBytes(marked[..cut]), 0xFF, .. Encoding.UTF8.GetBytes(marked[(cut + 1)..])];
                File.WriteAllBytes(path, bytes);
                break;
            case "/dev/zero":
                // This device never runs out of zeros, so reading to the end would not finish; the
                // reader has to notice the kind of file first.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                // Opening a pipe to read normally waits for a writer, and none comes here. Waiting
                // for mkfifo to exit makes sure the pipe exists before the reader runs.
                System.Diagnostics.Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case "broken escape":
                // The doubled backslash writes the escape as plain text, so the file itself is
                // valid UTF-8 and the fault shows when the escape is decoded: a first half with no
                // second, or a second half with no first.
                File.WriteAllText(path, sound.Replace("\"Team 3\"", "\"Team \\ud800\"").Replace("\"K\"", "\"\\udc00K\"").Replace("\"aaaa", "\"\\ud800aaa"));
                break;
            case "100 MB":
                // Setting the length gives the file its size without writing any content from
                // here.
                using (var file = File.Create(path)) file.SetLength(100L * 1024 * 1024);
                break;
            case "huge string":
                File.WriteAllText(path, Huge(sound));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
        }
    }

    static string Mark(string sound) => sound
        .Replace("\"Team 3\"", "\"Team\u00013\"")
        .Replace("click Quick", "click Qu\u0001ck")
        .Replace("\"K\"", "\"\u0001\"")
        .Replace("\"aaaa", "\"\u0001aaa");

    /// <summary>
    /// The script line becomes "click " and the huge word, 6 + 3,000,000 characters, which is the
    /// count its message must give. In the settings the command name grows, not the key.
    /// </summary>
    static string Huge(string sound)
    {
        string huge = new('x', HugeText);
        return sound
            .Replace("\"Team 3\"", $"\"{huge}\"")
            .Replace("click Quick Match", "click " + huge)
            .Replace("\"Shoot\"", $"\"{huge}\"")
            .Replace("\"" + new string('a', 86) + "\"", $"\"{huge}\"");
    }

    static string Read(string reader, string path)
    {
        // Capturing starts before the reader runs, so the line it logs is there to collect.
        using var log = DevLog.Capture();
        switch (reader)
        {
            case "team file":
                return Assert.Throws<TeamDataException>(() => TeamFile.Load(path, _ => { })).Message;
            case "script":
                // Either of two exception types is right here, one for the file and one for its
                // text, so the exception is recorded first and its type checked after.
                var fault = Record.Exception(() => ScriptParser.ParseFile(path));
                Assert.True(fault is InputFileException or ScriptException, $"{fault?.GetType()}: {fault?.Message}");
                return fault!.Message;
            case "settings":
                // The defaults, or the file's own volume where only a binding was out of bounds.
                Assert.Contains(SettingsFile.Load(path).MusicVolume, new[] { 1f, 0.5f });
                // Single also fails on a second line or on none.
                return Assert.Single(log.Lines);
            default:
                // The lookup answers null to any name, so the file alone decides. One bad field
                // must bring back the unconfigured settings as a whole, even though both ad unit
                // ids are valid.
                Assert.Equal(AdSettingsSource.Unconfigured, AdSettingsSource.Read(Path.GetDirectoryName(path)!, _ => null));
                return Assert.Single(log.Lines);
        }
    }
}

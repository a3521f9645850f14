/*
 * Runs the match report command twice in process with the same seed and arguments, each time
 * writing the map to its own subfolder of one temporary folder, and requires the two files to be
 * equal byte for byte. That folder is also the data folder of both runs, and it is deleted even
 * when an assertion fails.
 */
using ArcadeEleven.Desktop.Cli;

namespace ArcadeEleven.Tests.Desktop.MatchMap;

/// <summary>`--headless --match ... --map FILE.png` as a user runs it.</summary>
public sealed class MapExportTests
{
    [Fact]
    public void A_seeded_match_exports_the_same_picture_on_two_runs()
    {
        string folder = Directory.CreateTempSubdirectory("arcade-map-").FullName;
        try
        {
            byte[] Export(string name)
            {
                // Nothing here creates the subfolder, so the read below works only if the command
                // does.
                string file = Path.Combine(folder, name, "map.png");
                var error = new StringWriter();
                var options = new HostOptions { Seed = 5, DataDir = folder, Headless = true };
                int code = MatchReportCommand.Run(options, ["2", "9"], null, new StringWriter(), error, file);
                Assert.True(code == 0, error.ToString());
                return File.ReadAllBytes(file);
            }

            var first = Export("first");
            // A PNG file: its signature, then the header of a 1200x1000 picture.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], first[..4]);
            // After the 8-byte signature and 8 bytes of chunk length and name come width and
            // height, high byte first: 0x04B0 is 1200 and 0x03E8 is 1000.
            Assert.Equal([0, 0, 0x04, 0xB0, 0, 0, 0x03, 0xE8], first[16..24]);
            Assert.Equal(first, Export("second"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

using System.Text.Json.Nodes;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.Tests.SceneData.Teams;

namespace ArcadeEleven.Tests.Desktop.Hosting;

/// <summary>
/// Two team files in one data folder: a store holds the progress of the team list it was made for, by its teams
/// in order, never another list's that happens to have a file name that cleans up alike or is the shipped one's.
/// </summary>
[Collection("Game")]
public sealed class StoreIdentityTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string Data => folder.File("data");

    static string Shipped => Path.Combine(AppContext.BaseDirectory, "data", "teams", "cup32.json");

    [Theory]
    // first file, second file, the second list: "same", "other" (new names) or "reordered"; whether they share a store
    [InlineData("my cup.json", "my_cup.json", "other", false)]
    [InlineData("my cup.json", "my_cup.json", "same", true)]
    [InlineData("cup.json", "cup.json", "reordered", false)]
    [InlineData("shipped", "cup32.json", "other", false)]
    [InlineData("shipped", "cup32.json", "same", true)]
    public void A_store_holds_the_progress_of_its_own_team_list_only(string first, string second, string list, bool shared)
    {
        var teams = TeamFileFixture.Teams(32);
        string firstFile = first == "shipped" ? Shipped : Write("a", first, teams);
        string secondFile = Write("b", second, list switch
        {
            "same" => first == "shipped" ? JsonNode.Parse(File.ReadAllText(Shipped))!.AsArray() : teams,
            "reordered" => new JsonArray([.. teams.Reverse().Select(t => t!.DeepClone())]),
            _ => Renamed(teams),
        });

        using (var session = Open(firstFile)) session.Store.SetInt("tournament", 41);
        var before = Directory.GetFiles(Data, "*.db").Order().ToArray();

        using (var session = Open(secondFile))
        {
            Assert.Equal(shared ? 41 : 0, session.Store.GetInt("tournament"));
            session.Store.SetInt("tournament", 42);
        }

        using (var again = Open(firstFile)) Assert.Equal(shared ? 42 : 41, again.Store.GetInt("tournament"));
        Assert.Equal(shared ? before.Length : before.Length + 1, Directory.GetFiles(Data, "*.db").Length);
    }

    [Fact]
    public void A_store_from_before_lists_were_marked_is_taken_by_the_list_that_opens_it()
    {
        Directory.CreateDirectory(Data);
        using (var old = ArcadeEleven.Platform.PreferenceStore.OpenFile(Path.Combine(Data, ProgressFile.DefaultName)))
            old.SetInt("tournament", 5);

        using (var session = Open(null)) Assert.Equal(5, session.Store.GetInt("tournament"));
        using var again = Open(null);
        Assert.Equal(5, again.Store.GetInt("tournament"));
        Assert.Single(Directory.GetFiles(Data, "*.db"));
    }

    GameSession Open(string? teams) => GameSession.Open(new HostOptions { DataDir = Data, Headless = true, TeamsFile = teams });

    string Write(string sub, string name, JsonArray teams)
    {
        string path = folder.File(sub, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, teams.ToJsonString());
        return path;
    }

    static JsonArray Renamed(JsonArray teams)
    {
        var copy = teams.DeepClone().AsArray();
        foreach (var team in copy) team!["teamName"] = "New " + (string)team["teamName"]!;
        return copy;
    }
}

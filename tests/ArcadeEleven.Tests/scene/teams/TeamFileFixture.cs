/*
 * Produces team files as JSON trees that tests can alter before turning them into text. Teams
 * calls Team for each index, and Team calls Player, with names and numbers derived from the
 * indexes so that expected results can be worked out by hand. PlayerAt reaches back into a
 * finished tree to edit one player.
 */
using System.Text.Json.Nodes;

namespace ArcadeEleven.Tests.SceneData.Teams;

/// <summary>Builds valid team files in memory; a test breaks the one thing it is about.</summary>
static class TeamFileFixture
{
    /// <summary>
    /// The count is not checked, so a test can ask for a size the loader refuses, such as 19.
    /// Eleven players is the smallest squad that loads.
    /// </summary>
    public static JsonArray Teams(int count, int players = 11)
    {
        var teams = new JsonArray();
        for (int t = 0; t < count; t++) teams.Add(Team(t, players));
        return teams;
    }

    /// <summary>
    /// The captain is the last player, the highest index allowed: 11 players give 10, and 13 give
    /// 12.
    /// </summary>
    public static JsonObject Team(int index, int players)
    {
        var list = new JsonArray();
        for (int p = 0; p < players; p++) list.Add(Player(index, p));
        return new JsonObject
        {
            ["teamName"] = $"Team {index}",
            ["teamLogo"] = new JsonObject
            {
                ["shape"] = "shield",
                ["colors"] = new JsonArray("#102030", "#f0e0d0"),
                ["emblem"] = "star",
                ["initials"] = $"T{index}",
            },
            ["teamJerseyHomeSprite"] = Kit("hoops", "#aa0000", "#ffffff"),
            ["teamJerseyAwaySprite"] = Kit("plain", "#ffffff", "#aa0000"),
            ["playerCaptainID"] = players - 1,
            ["teamPlayers"] = list,
        };
    }

    /// <summary>
    /// Shorts take the trim colour and socks the shirt colour, so the home kit reads red, white,
    /// red, white from shirt to trim.
    /// </summary>
    static JsonObject Kit(string pattern, string shirt, string trim) => new()
    {
        ["pattern"] = pattern,
        ["shirt"] = shirt,
        ["shorts"] = trim,
        ["socks"] = shirt,
        ["trim"] = trim,
    };

    /// <summary>Every field of a player gets its own value, so a field copied into the wrong place shows.</summary>
    public static JsonObject Player(int team, int index) => new()
    {
        ["playerName"] = $"P. {team}-{index}",
        ["playerNumber"] = index + 1,
        ["playerPosition"] = index == 0 ? "GK" : "MF",
        ["isLeftHanded"] = index % 2 == 1,
        ["playerSkinColor"] = index % 8,
        ["playerEyesColor"] = (index + 1) % 6,
        ["playerHairType"] = (index + 2) % 9,
        ["playerHairColor"] = (index + 3) % 5,
        ["playerControl"] = 41 + index,
        ["playerDribble"] = 52 + index,
        ["playerMarking"] = 63 + index,
        ["playerSpeed"] = 74 + index,
        ["playerStamina"] = 45 + index,
        ["playerShotPower"] = 56 + index,
        ["playerFinishing"] = 67 + index,
        ["playerGoalkeeping"] = 78 + index,
    };

    /// <summary>
    /// Returns the node inside the tree rather than a copy, so assigning to it changes the file the
    /// test will write.
    /// </summary>
    public static JsonObject PlayerAt(JsonArray teams, int team, int player) =>
        teams[team]!["teamPlayers"]![player]!.AsObject();
}

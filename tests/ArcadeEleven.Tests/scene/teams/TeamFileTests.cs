/*
 * Feeds good and damaged team files to TeamFile.Load and checks the records, the error text or the
 * warnings that come back. A test takes a valid tree from TeamFileFixture, changes what it is
 * about, serialises it and writes it to a temporary folder; Broken and Write hold those steps.
 * Structural faults and undrawable names end in a TeamDataException whose message narrows from
 * file to team, player and field, while an appearance code out of range only reaches the warning
 * callback.
 */
using System.Text.Json.Nodes;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Tests.SceneData.Teams;

public sealed class TeamFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// folder and Dispose removes it with its contents afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("teams-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// The name is fixed because the expected messages begin with it. League files of 20 teams are
    /// written under it too, so the accepted sizes follow from the number of teams and not from the
    /// file name.
    /// </summary>
    string Write(string text)
    {
        string path = Path.Combine(folder, "cup32.json");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The edit is made on the tree before it is serialised, so the result stays well-formed JSON
    /// and the fault lies in its content. With an empty edit only the number of teams can be wrong,
    /// as in the rows for 19, 21 and 31.
    /// </summary>
    static string Broken(int teams, Action<JsonArray> breakIt, int players = 11)
    {
        var root = TeamFileFixture.Teams(teams, players);
        breakIt(root);
        return root.ToJsonString();
    }

    /// <summary>
    /// Each row pairs a file's text with the start of the expected error; null text means that no
    /// file is written. Teams and players are named by zero-based index followed by their quoted
    /// name, and the quoted name drops out when the name itself is missing. The member is static
    /// because xUnit reads the rows without an instance of the class.
    /// </summary>
    public static TheoryData<string?, string> BrokenFiles => new()
    {
        { null, "cup32.json: does not exist (" },
        { "[ {\"teamName\": \"Harbour Town\", ", "cup32.json: not valid JSON at line 1, column" },
        { "{\"teams\": []}", "cup32.json: the file must hold a list of teams" },
        { Broken(19, _ => { }), "cup32.json: has 19 teams; a team file needs exactly 20 (a league) or at least 32 (a cup)" },
        { Broken(21, _ => { }), "cup32.json: has 21 teams;" },
        { Broken(31, _ => { }), "cup32.json: has 31 teams;" },
        {
            Broken(20, t => t[2]!["teamPlayers"]!.AsArray().RemoveAt(10)),
            "cup32.json: team 2 \"Team 2\": field \"teamPlayers\" has 10 players; a team needs at least 11"
        },
        {
            Broken(20, t => t[5]!["playerCaptainID"] = 11),
            "cup32.json: team 5 \"Team 5\": field \"playerCaptainID\" is 11, but the players are numbered 0 to 10"
        },
        {
            Broken(20, t => t[5]!["playerCaptainID"] = -1),
            "cup32.json: team 5 \"Team 5\": field \"playerCaptainID\" is -1, but the players are numbered 0 to 10"
        },
        {
            Broken(32, t =>
            {
                // Both names are replaced along with the fault, so the expected message shows that
                // they are read from the file and not made up from the indexes.
                t[4]!["teamName"] = "Harbour Town";
                var player = TeamFileFixture.PlayerAt(t, 4, 7);
                player["playerName"] = "R. Okafor";
                // A number written as a string: digits in quotes do not count as an integer, just
                // as 71.5 in the next row does not.
                player["playerSpeed"] = "72";
            }),
            "cup32.json: team 4 \"Harbour Town\", player 7 \"R. Okafor\": field \"playerSpeed\" must be an integer"
        },
        {
            Broken(20, t => TeamFileFixture.PlayerAt(t, 6, 3)["playerStamina"] = 71.5),
            "cup32.json: team 6 \"Team 6\", player 3 \"P. 6-3\": field \"playerStamina\" must be an integer"
        },
        { Broken(20, t => t[3]!.AsObject().Remove("teamName")), "cup32.json: team 3: field \"teamName\" is missing" },
        {
            Broken(20, t => TeamFileFixture.PlayerAt(t, 1, 4).Remove("playerName")),
            "cup32.json: team 1 \"Team 1\", player 4: field \"playerName\" is missing"
        },
        {
            Broken(20, t => TeamFileFixture.PlayerAt(t, 1, 2)["playerPosition"] = " "),
            "cup32.json: team 1 \"Team 1\", player 2 \"P. 1-2\": field \"playerPosition\" must not be empty"
        },
        {
            Broken(20, t => TeamFileFixture.PlayerAt(t, 0, 9)["isLeftHanded"] = "no"),
            "cup32.json: team 0 \"Team 0\", player 9 \"P. 0-9\": field \"isLeftHanded\" must be true or false"
        },
        {
            Broken(20, t => t[8]!["teamJerseyAwaySprite"]!["pattern"] = "spots"),
            "cup32.json: team 8 \"Team 8\": field \"teamJerseyAwaySprite.pattern\" must be one of plain, " +
            "verticalStripes, pinstripes, hoops, halves, quarters, sash, chevron"
        },
        {
            Broken(20, t => t[8]!["teamJerseyHomeSprite"]!["shirt"] = "red"),
            "cup32.json: team 8 \"Team 8\": field \"teamJerseyHomeSprite.shirt\" must be a colour written \"#rrggbb\""
        },
        {
            Broken(20, t => t[9]!["teamLogo"]!["colors"] = new JsonArray("#102030")),
            "cup32.json: team 9 \"Team 9\": field \"teamLogo.colors\" must list 2 or 3 colours, not 1"
        },
        {
            Broken(20, _ => { }).Replace("\"teamName\":\"Team 0\"", "\"teamName\":\"Team 0\",\"teamName\":\"Team X\""),
            "cup32.json: not valid JSON: Duplicate"
        },
    };

    // Names that would load but not show: each is refused, naming the team and the field.
    public static TheoryData<string, string, string> UndrawableNames => new()
    {
        // field ("teamName", "playerName", "playerPosition" or "initials"), value, what the error says
        { "teamName", "\u05D4\u05E4\u05D5\u05E2\u05DC", "team 3: field \"teamName\" holds right-to-left text (U+05D4)" },
        { "teamName", "\u0627\u0644\u0646\u062C\u0645", "team 3: field \"teamName\" holds right-to-left text (U+0627)" },
        { "teamName", "\u200B\u200B\u200B", "team 3: field \"teamName\" holds an invisible formatting character (U+200B)" },
        { "teamName", "Harbour\u200DTown", "team 3: field \"teamName\" holds an invisible formatting character (U+200D)" },
        { "teamName", "\u26BD\uD83D\uDD25 Harbour \uD83E\uDD81", "team 3: field \"teamName\" holds '\u26BD' (U+26BD), a picture character" },
        { "teamName", "Harbour\u0000Town", "team 3: field \"teamName\" holds a control character (U+0000)" },
        { "teamName", "Harbour\nTown", "team 3: field \"teamName\" holds a control character (U+000A)" },
        { "teamName", "\u0301\u0301", "team 3: field \"teamName\" must not be empty (it has no visible character)" },
        { "playerName", "R.\tOkafor", "team 3 \"Team 3\", player 2: field \"playerName\" holds a control character (U+0009)" },
        { "playerPosition", "\uD83E\uDDE4", "team 3 \"Team 3\", player 2 \"P. 3-2\": field \"playerPosition\" holds '" },
        { "initials", "\u0416\u041A", "team 3 \"Team 3\": field \"teamLogo.initials\" holds '\u0416' (U+0416), which the crest painter cannot draw" },
        { "initials", "\u30C1", "team 3 \"Team 3\": field \"teamLogo.initials\" holds '\u30C1' (U+30C1), which the crest painter cannot draw" },
    };

    [Theory]
    [MemberData(nameof(UndrawableNames))]
    public void A_name_no_screen_can_show_is_refused_at_load_naming_team_and_field(string field, string value, string expected)
    {
        // Serialising escapes control characters, so a line feed or a null reaches the loader as
        // valid JSON and the refusal comes from the name check, not from the parser.
        string text = Broken(20, t =>
        {
            var team = t[3]!.AsObject();
            // The fields sit at different depths: initials inside the logo, the team name on the
            // team, and the other two on player 2, which is why the expected text for those names
            // a player as well.
            if (field == "initials") team["teamLogo"]!["initials"] = value;
            else if (field == "teamName") team["teamName"] = value;
            else TeamFileFixture.PlayerAt(t, 3, 2)[field] = value;
        });

        var error = Assert.Throws<TeamDataException>(() => TeamFile.Load(Write(text), _ => { }));

        Assert.StartsWith("cup32.json: " + expected, error.Message);
        // A refused name may itself hold a line feed; the message gives its code, U+000A, instead
        // of repeating it, and so stays on one line.
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// Cyrillic, Greek and Japanese text is accepted in a team name, although the rows above refuse
    /// Cyrillic and Japanese letters in the initials. Initials may still carry an accent or an
    /// ampersand.
    /// </summary>
    [Theory]
    [InlineData("\u00C9toile Rouge", "\u00C9R")]
    [InlineData("\u30B5\u30AF\u30E9 FC", "SFC")]
    [InlineData("\u0421\u043F\u0430\u0440\u0442\u0430\u043A", "SP")]
    [InlineData("\u0391\u03B8\u03BB\u03B7\u03C4\u03B9\u03BA\u03CC\u03C2", "A&C")]
    public void Letters_of_other_scripts_load_and_initials_of_latin_letters_too(string name, string initials)
    {
        string text = Broken(20, t =>
        {
            t[3]!["teamName"] = name;
            t[3]!["teamLogo"]!["initials"] = initials;
        });

        var teams = TeamFile.Load(Write(text), _ => { });

        Assert.Equal((name, initials), (teams[3].TeamName, teams[3].TeamLogo.Initials));
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_stops_with_a_message_naming_file_team_player_and_field(string? text, string expected)
    {
        // The folder is new and empty, so without a call to Write this path leads to a file that
        // does not exist.
        string path = text is null ? Path.Combine(folder, "cup32.json") : Write(text);

        var error = Assert.Throws<TeamDataException>(() => TeamFile.Load(path, _ => { }));

        // Only the start is compared, because some messages go on with details that the rows leave
        // out, such as the full path or the column of a JSON error.
        Assert.StartsWith(expected, error.Message);
    }

    /// <summary>
    /// 20 is the one league size, 32 the smallest cup, and 40 shows that a cup may be larger. The
    /// sizes just past these limits, 21 and 31, are among the broken files.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(32)]
    [InlineData(40)]
    public void League_and_cup_sizes_load_in_file_order(int count)
    {
        var teams = TeamFile.Load(Write(TeamFileFixture.Teams(count).ToJsonString()), _ => { });

        // Each name carries its index, so comparing the sequences catches a lost team as well as a
        // changed order.
        Assert.Equal(Enumerable.Range(0, count).Select(i => $"Team {i}"), teams.Select(t => t.TeamName));
    }

    [Fact]
    public void A_hand_edited_file_with_comments_and_a_trailing_comma_loads()
    {
        string json = TeamFileFixture.Teams(20).ToJsonString();
        // Cutting the last character removes the closing bracket, so the comma and the block
        // comment land after the last team and a new bracket closes the list: [a,b] becomes [a,b,
        // then the comment, then ].
        string edited = "// league for testing\n" + json[..^1] + ",\n/* end */]";

        Assert.Equal(20, TeamFile.Load(Write(edited), _ => { }).Count);
    }

    [Fact]
    public void Every_field_of_a_team_and_its_players_is_read()
    {
        // Thirteen players put index 12 at the end, which is also the captain, so both values
        // differ from those of a minimum squad.
        var root = TeamFileFixture.Teams(20, players: 13);
        // The fixture writes two logo colours and the third is optional, so it is added here to
        // have that field read as well.
        root[0]!["teamLogo"]!["colors"]!.AsArray().Add("#00ff7f");

        var team = TeamFile.Load(Write(root.ToJsonString()), _ => { })[0];

        Assert.Equal(new LogoDesign(LogoShape.Shield, new TeamColor(0x10, 0x20, 0x30), new TeamColor(0xf0, 0xe0, 0xd0),
            new TeamColor(0x00, 0xff, 0x7f), LogoEmblem.Star, "T0"), team.TeamLogo);
        var red = new TeamColor(0xaa, 0, 0);
        var white = new TeamColor(0xff, 0xff, 0xff);
        Assert.Equal(new KitDesign(KitPattern.Hoops, red, white, red, white), team.TeamJerseyHomeSprite);
        Assert.Equal(new KitDesign(KitPattern.Plain, white, red, white, red), team.TeamJerseyAwaySprite);
        Assert.Equal(12, team.PlayerCaptainID);
        Assert.Equal(13, team.TeamPlayers.Count);
        // Worked from the fixture for index 12: number 13, an even index so not left-handed, skin
        // 12 % 8 = 4, eyes 13 % 6 = 1, hair type 14 % 9 = 5, hair colour 15 % 5 = 0, then ratings
        // from 41 + 12 = 53 to 78 + 12 = 90.
        Assert.Equal(new PlayerRecord("P. 0-12", 13, "MF", false, 4, 1, 5, 0, 53, 64, 75, 86, 57, 68, 79, 90),
            team.TeamPlayers[12]);
    }

    /// <summary>
    /// Rows sit on the edges of each range: the highest valid code has a null problem, meaning no
    /// warning, and the next code up must be reported. Skin colour also tries -1 for the lower
    /// edge.
    /// </summary>
    public static TheoryData<string, int, string?> AppearanceCodes => new()
    {
        { "playerSkinColor", 7, null },
        { "playerSkinColor", 8, "is 8, outside 0 to 7" },
        { "playerSkinColor", -1, "is -1, outside 0 to 7" },
        { "playerEyesColor", 5, null },
        { "playerEyesColor", 6, "is 6, outside 0 to 5" },
        { "playerHairType", 8, null },
        { "playerHairType", 9, "is 9, outside 0 to 8" },
        { "playerHairColor", 4, null },
        { "playerHairColor", 5, "is 5, outside 0 to 4" },
    };

    [Theory]
    [MemberData(nameof(AppearanceCodes))]
    public void An_appearance_code_out_of_range_loads_with_one_warning_and_keeps_its_value(
        string field, int code, string? problem)
    {
        var root = TeamFileFixture.Teams(20);
        TeamFileFixture.PlayerAt(root, 3, 4)[field] = code;
        var warnings = new List<string>();

        var player = TeamFile.Load(Write(root.ToJsonString()), warnings.Add)[3].TeamPlayers[4];

        // Comparing whole lists checks the number of warnings too, so a valid code must give none
        // and a bad one exactly one.
        var expected = problem is null
            ? Array.Empty<string>()
            : [$"cup32.json: team 3 \"Team 3\", player 4 \"P. 3-4\": field \"{field}\" {problem}; dressing uses 0 instead"];
        Assert.Equal(expected, warnings);
        // The last arm stands for playerHairColor, the only other field in the rows; a row for a
        // new field needs its own arm.
        int kept = field switch
        {
            "playerSkinColor" => player.PlayerSkinColor,
            "playerEyesColor" => player.PlayerEyesColor,
            "playerHairType" => player.PlayerHairType,
            _ => player.PlayerHairColor,
        };
        // The record keeps the code as written even when it is out of range. The 0 named in the
        // warning is left to dressing, so it must not show up here.
        Assert.Equal(code, kept);
    }

    [Fact]
    public void Each_out_of_range_code_of_a_player_gets_its_own_warning()
    {
        var root = TeamFileFixture.Teams(20);
        var player = TeamFileFixture.PlayerAt(root, 0, 0);
        // Hair is set before eyes, yet the eyes warning is expected first: the order of warnings
        // does not follow the order of these edits.
        player["playerHairType"] = 12;
        player["playerEyesColor"] = 9;
        var warnings = new List<string>();

        TeamFile.Load(Write(root.ToJsonString()), warnings.Add);

        // Collection requires exactly as many warnings as there are checks, in this order, so a
        // merged, missing or extra warning fails.
        Assert.Collection(warnings,
            w => Assert.Contains("field \"playerEyesColor\" is 9", w),
            w => Assert.Contains("field \"playerHairType\" is 12", w));
    }
}

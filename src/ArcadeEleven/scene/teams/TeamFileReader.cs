/*
 * Turns the root element of a parsed team file into team records, stopping with a
 * TeamDataException at the first unusable value. ReadTeams checks the number of teams, then
 * ReadTeam reads each one's logo, kits, captain and players through JsonFields. Place labels grow
 * on the way down, from file to team to player, so a message tells where the fault lies.
 * Appearance codes out of range do not stop the load: they go to the warn callback and stay in the
 * record.
 */
using System.Text.Json;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Teams;

/// <summary>Walks a parsed team file into records; teams and players are counted from 0, like team IDs and roster places.</summary>
sealed class TeamFileReader(string file, Action<string> warn)
{
    const int MaxInitials = 3;

    public IReadOnlyList<TeamRecord> ReadTeams(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Array)
            throw new TeamDataException($"{file}: the file must hold a list of teams [ {{...}}, {{...}} ]");
        int count = root.GetArrayLength();
        // 20 passes and so does 32 or more; 0 to 19 and 21 to 31 are refused.
        if (count != TeamFile.LeagueTeamCount && count < TeamFile.CupTeamCount)
            throw new TeamDataException(
                $"{file}: has {count} teams; a team file needs exactly {TeamFile.LeagueTeamCount} (a league) " +
                $"or at least {TeamFile.CupTeamCount} (a cup)");

        var teams = new List<TeamRecord>(count);
        int index = 0;
        foreach (var team in root.EnumerateArray()) teams.Add(ReadTeam(team, index++));
        return teams;
    }

    TeamRecord ReadTeam(JsonElement team, int index)
    {
        string where = $"{file}: team {index}";
        if (team.ValueKind != JsonValueKind.Object) throw new TeamDataException($"{where}: must be an object {{ ... }}");
        // The name is read first through a reader labelled only by index, since a fault in the
        // name itself cannot quote it. The second reader adds the name, so later faults read like:
        // teams.json: team 3 "Reds".
        string name = new JsonFields(team, where).Text("teamName", TeamFile.MaxTeamName);
        var fields = new JsonFields(team, $"{where} \"{name}\"");

        var logo = ReadLogo(fields.Object("teamLogo"));
        var home = ReadKit(fields.Object("teamJerseyHomeSprite"));
        var away = ReadKit(fields.Object("teamJerseyAwaySprite"));
        int captain = fields.Integer("playerCaptainID");

        var list = fields.List("teamPlayers");
        int count = list.GetArrayLength();
        if (count < TeamFile.MinPlayersPerTeam)
            throw fields.Error("teamPlayers", $"has {count} players; a team needs at least {TeamFile.MinPlayersPerTeam}");
        var players = new List<PlayerRecord>(count);
        // players.Count is evaluated before Add, so it is the place of the player being read: 0
        // for the first.
        foreach (var player in list.EnumerateArray()) players.Add(ReadPlayer(player, fields.Where, players.Count));

        // The captain is a place in the roster, not a shirt number, and can be checked only once
        // the roster's size is known. With 11 players, 0 to 10 pass.
        if (captain < 0 || captain >= count)
            throw fields.Error("playerCaptainID", $"is {captain}, but the players are numbered 0 to {count - 1}");
        return new TeamRecord(name, logo, home, away, captain, players);
    }

    static KitDesign ReadKit(JsonFields kit) => new(
        kit.Choice<KitPattern>("pattern"), kit.Color("shirt"), kit.Color("shorts"), kit.Color("socks"), kit.Color("trim"));

    static LogoDesign ReadLogo(JsonFields logo)
    {
        var shape = logo.Choice<LogoShape>("shape");
        var list = logo.List("colors");
        int count = list.GetArrayLength();
        if (count is < 2 or > 3) throw logo.Error("colors", $"must list 2 or 3 colours, not {count}");
        var colors = new List<TeamColor>(count);
        foreach (var entry in list.EnumerateArray())
        {
            // The count so far is the index of this entry, so a bad second colour is reported as
            // "teamLogo.colors[1]".
            string field = $"colors[{colors.Count}]";
            // List checks only that the value is an array, and its entries have no field name for
            // Text to look up, so each entry's kind is tested here before ParseColor.
            if (entry.ValueKind != JsonValueKind.String || !JsonSection.TryText(entry, out string color))
                throw logo.Error(field, "must be a colour written \"#rrggbb\"");
            colors.Add(logo.ParseColor(color, field));
        }
        var emblem = logo.Choice<LogoEmblem>("emblem");
        string initials = logo.Text("initials", MaxInitials);
        // Text has already applied the general name rules; initials must also stay within the
        // narrower Latin ranges.
        if (NameText.InitialsProblem(initials) is { } problem) throw logo.Error("initials", problem);
        // The count check above guarantees the first two colours. With two, the tertiary is null.
        return new LogoDesign(shape, colors[0], colors[1], count == 3 ? colors[2] : null, emblem, initials);
    }

    PlayerRecord ReadPlayer(JsonElement player, string teamWhere, int index)
    {
        string where = $"{teamWhere}, player {index}";
        if (player.ValueKind != JsonValueKind.Object) throw new TeamDataException($"{where}: must be an object {{ ... }}");
        string name = new JsonFields(player, where).Text("playerName", TeamFile.MaxPlayerName);
        var f = new JsonFields(player, $"{where} \"{name}\"");

        // The arguments are positional and many neighbours are integers, so two swapped lines
        // would still compile and silently mix up the stats. Keep the order of PlayerRecord's
        // parameters. Keys in the file may come in any order, as each is looked up by name.
        var record = new PlayerRecord(
            name,
            f.Integer("playerNumber"),
            f.Text("playerPosition", TeamFile.MaxPosition),
            f.Boolean("isLeftHanded"),
            f.Integer("playerSkinColor"),
            f.Integer("playerEyesColor"),
            f.Integer("playerHairType"),
            f.Integer("playerHairColor"),
            f.Integer("playerControl"),
            f.Integer("playerDribble"),
            f.Integer("playerMarking"),
            f.Integer("playerSpeed"),
            f.Integer("playerStamina"),
            f.Integer("playerShotPower"),
            f.Integer("playerFinishing"),
            f.Integer("playerGoalkeeping"));

        // Reached only when all the fields above were read, so a player that fails to load gives
        // no appearance warnings first.
        WarnOutOfRange(f.Where, "playerSkinColor", record.PlayerSkinColor, AppearanceCodes.SkinColors);
        WarnOutOfRange(f.Where, "playerEyesColor", record.PlayerEyesColor, AppearanceCodes.EyesColors);
        WarnOutOfRange(f.Where, "playerHairType", record.PlayerHairType, AppearanceCodes.HairTypes);
        WarnOutOfRange(f.Where, "playerHairColor", record.PlayerHairColor, AppearanceCodes.HairColors);
        return record;
    }

    // Not a load error: the developer data check must still find the code, and dressing falls back to 0.
    void WarnOutOfRange(string where, string field, int code, int count)
    {
        // The count is exclusive: with 9 hair types, code 8 passes and 9 is reported as outside 0
        // to 8.
        if (!AppearanceCodes.IsValid(code, count))
            warn($"{where}: field \"{field}\" is {code}, outside 0 to {count - 1}; dressing uses 0 instead");
    }
}

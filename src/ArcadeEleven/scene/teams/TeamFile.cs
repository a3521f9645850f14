using System.Text.Json;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Teams;

/// <summary>
/// Reads a team file: a JSON list of teams whose keys are the record field names in camelCase
/// (data/teams/README.md). Anything unusable throws <see cref="TeamDataException"/>; an appearance code out of
/// its range is only reported, one line per field, and kept as written.
/// </summary>
public static class TeamFile
{
    public const int LeagueTeamCount = 20;
    public const int CupTeamCount = 32;
    public const int MinPlayersPerTeam = 11;
    /// <summary>The longest names the boards, pickers and name labels draw without running over.</summary>
    public const int MaxTeamName = 24;
    public const int MaxPlayerName = 20;
    public const int MaxPosition = 3;

    // Hand-written files get comments and a forgiving trailing comma; a key written twice is a slip, not data.
    static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static IReadOnlyList<TeamRecord> Load(string path, Action<string>? warn = null)
    {
        string file = Path.GetFileName(path);
        if (file.Length == 0) file = path.Length == 0 ? "(empty path)" : path;
        byte[] bytes;
        try
        {
            bytes = InputFile.ReadUtf8(path, file);
        }
        catch (InputFileException e)
        {
            throw new TeamDataException(e.Message, e);
        }
        return Parse(bytes, file, warn);
    }

    /// <summary>Parses the UTF-8 text of a team file; <paramref name="file"/> names it in messages.</summary>
    public static IReadOnlyList<TeamRecord> Parse(ReadOnlyMemory<byte> utf8, string file, Action<string>? warn = null)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (utf8.Span.StartsWith(bom)) utf8 = utf8[bom.Length..];
        JsonDocument document;
        try
        {
            // The parser checks UTF-8 only where it reads a string, and then throws what no caller expects.
            InputFile.CheckUtf8(utf8.Span, file);
            document = JsonDocument.Parse(utf8, Options);
        }
        catch (InputFileException e)
        {
            throw new TeamDataException(e.Message, e);
        }
        catch (JsonException e)
        {
            string at = e.LineNumber is long line ? $" at line {line + 1}, column {e.BytePositionInLine + 1}" : "";
            throw new TeamDataException($"{file}: not valid JSON{at}: {Reason(e)}", e);
        }
        using (document)
            return new TeamFileReader(file, warn ?? Console.Error.WriteLine).ReadTeams(document.RootElement);
    }

    // The reader appends its own zero-based position; the message above gives it counted from 1.
    static string Reason(JsonException e)
    {
        string message = e.Message;
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return cut < 0 ? message : message[..cut];
    }
}

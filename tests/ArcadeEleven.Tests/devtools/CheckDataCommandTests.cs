/*
 * Runs the program's --check-data command in process and checks its exit code, output and errors
 * for a clean, a faulty and an unreadable team file. Each case picks or writes its file first,
 * then Run calls Program.Main with the console redirected to strings.
 */
using ArcadeEleven.Desktop;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.Tests.SceneData.Teams;

namespace ArcadeEleven.Tests.Devtools;

/// <summary>The exe's data check; it writes to the shared console, hence the collection.</summary>
[Collection("Game")]
public sealed class CheckDataCommandTests
{
    [Theory]
    [InlineData("shipped cup", 0, "Modo de Jogo: Copa. Número de Times: 32\nFim da checagem do Banco de Dados.\n", "")]
    [InlineData("bad code", 1,
        "Modo de Jogo: Pontos Corridos. Número de Times: 20\nOlho com código (6) inválido no Jogador 2 do time 5.\nFim da checagem do Banco de Dados.\n",
        "teams.json: team 5 \"Team 5\", player 2 \"P. 5-2\": field \"playerEyesColor\" is 6")]
    [InlineData("broken", 2, "", "arcade-eleven: teams.json: not valid JSON")]
    public void The_check_prints_its_lines_and_exits_0_when_clean_1_on_a_fault_and_2_when_the_file_cannot_be_loaded(
        string file, int exitCode, string output, string error)
    {
        using var folder = new TempFolder();
        string path = file == "shipped cup" ? Path.Combine(AppContext.BaseDirectory, "data", "teams", "cup32.json") : folder.File("teams.json");
        if (file == "bad code")
        {
            // Starts from a valid set of 20 teams and spoils one field, so exactly one fault is
            // expected.
            var teams = TeamFileFixture.Teams(20);
            TeamFileFixture.PlayerAt(teams, 5, 2)["playerEyesColor"] = 6;
            File.WriteAllText(path, teams.ToJsonString());
        }
        // Cutting the JSON after 500 characters leaves it unclosed, so parsing fails before any
        // check runs.
        if (file == "broken") File.WriteAllText(path, TeamFileFixture.Teams(20).ToJsonString()[..500]);

        var (code, stdout, stderr) = Run("--check-data", path);

        Assert.Equal(exitCode, code);
        Assert.Equal(output, stdout.ReplaceLineEndings("\n"));
        Assert.Contains(error, stderr);
    }

    static (int code, string output, string error) Run(params string[] args)
    {
        // Console writers are shared by the whole process, so the old ones are kept and put back
        // even if Main throws.
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var (output, error) = (new StringWriter(), new StringWriter());
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            // Tuple items are evaluated left to right, so Main finishes before the two writers are
            // read.
            return (Program.Main(args), output.ToString(), error.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }
}

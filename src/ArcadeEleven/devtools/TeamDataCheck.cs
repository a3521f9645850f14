using ArcadeEleven.Shell;

namespace ArcadeEleven.Devtools;

/// <summary>The lines of a team table's range check, and how many of them report a fault.</summary>
public sealed record TeamDataReport(IReadOnlyList<string> Lines, int Faults);

/// <summary>
/// Checks the appearance codes of every team's first eleven players against the looks the game has. Shared by
/// the developer panel and the command line, so both report the same lines.
/// </summary>
public static class TeamDataCheck
{
    const int CheckedPlayers = 11;

    static readonly (string Begins, Func<PlayerDataObject, int> Code, int Highest)[] tests =
    [
        ("Cabelo com código (", p => p.PlayerHairType, 8),
        ("Olho com código (", p => p.PlayerEyesColor, 5),
        ("Cor do Cabelo com código (", p => p.PlayerHairColor, 4),
        ("Cor do Pele com código (", p => p.PlayerSkinColor, 7),
    ];

    public static TeamDataReport Run(IReadOnlyList<TeamDataObject> teams)
    {
        int n = teams.Count;
        var lines = new List<string>
        {
            n > 20 ? $"Modo de Jogo: Copa. Número de Times: {n}" : $"Modo de Jogo: Pontos Corridos. Número de Times: {n}",
        };
        for (int t = 0; t < n; t++)
        {
            for (int p = 0; p < CheckedPlayers; p++)
            {
                var player = teams[t].TeamPlayers[p];
                foreach (var (begins, code, highest) in tests)
                {
                    int value = code(player);
                    if (value > highest) lines.Add($"{begins}{value}) inválido no Jogador {p} do time {t}.");
                }
            }
        }
        int faults = lines.Count - 1;
        lines.Add("Fim da checagem do Banco de Dados.");
        return new TeamDataReport(lines, faults);
    }
}

using System.Globalization;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Devtools;

/// <summary>The developer panel's operations: the team data check and the title-scene test for a typed team.</summary>
public sealed class DebugController : Behaviour
{
    public GameController gameController = null!;
    public MatchController matchController = null!;
    public GUIManager guiManager = null!;

    /// <summary>The team number for the title-scene test.</summary>
    public Label homeTeamIDField = null!;
    /// <summary>A second team number; no operation reads it.</summary>
    public Label? awayTeamIDField;

    protected internal override void OnBegin()
    {
        gameController = GameController.instance;
        matchController = MatchController.instance;
        guiManager = GUIManager.instance;
    }

    public void CheckDataBase()
    {
        foreach (string line in TeamDataCheck.Run(gameController.TeamDataObjects).Lines) DevLog.Write(line);
    }

    /// <summary>
    /// Runs only for a decimal team number: anything else stops it before it logs or changes a thing. A number
    /// outside the team table stops it too, with a line, since dressing a team that does not exist would fail.
    /// </summary>
    public void TestTitleScene()
    {
        if (!TryParseTeamID(homeTeamIDField.text, out int h)) return;
        int n = gameController.TeamDataObjects.Count;
        if (h < 0 || h >= n)
        {
            DevLog.Write($"Cena do Título não testada: o time {h} não existe (0 a {n - 1}).");
            return;
        }
        DevLog.Write($"Testando Cena do Título com o Time: {h}");
    }

    static bool TryParseTeamID(string text, out int id) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);
}

using ArcadeEleven.Match;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// Which number a footballer wears: the one on the record that dressed his roster place, in the team his side is
/// playing as. Figures that are not footballers in a roster (menu figures, referees) wear none.
/// </summary>
public sealed class ShirtNumbers(GameController game, MatchController match)
{
    public int Of(CharacterModel model)
    {
        if (model.role is not (CharacterRole.Outfield or CharacterRole.Goalkeeper)) return 0;
        if (model.transform.parent?.gameObject.GetComponent<PlayerController>() is not { } player) return 0;
        int place = Array.IndexOf(match.HomeTeamPlayers, player);
        int team = game.CurrentHomeTeamID;
        if (place < 0)
        {
            place = Array.IndexOf(match.AwayTeamPlayers, player);
            team = game.CurrentAwayTeamID;
        }
        if (place < 0 || team < 0 || team >= game.TeamDataObjects.Count) return 0;
        var records = game.TeamDataObjects[team].TeamPlayers;
        return place < records.Count ? records[place].PlayerNumber : 0;
    }
}

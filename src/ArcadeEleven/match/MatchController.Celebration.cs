using System.Collections;
using System.Globalization;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match;

/// <summary>The trophy scene: the champions posing on their podium, the captain lifting the trophy, the other side lined up.</summary>
public sealed partial class MatchController
{
    /// <summary>The celebration pose of each home roster place, the number after "celebrate-".</summary>
    public static readonly int[] CelebrationPoses = [2, 4, 3, 5, 4, 2, 3, 5, 2, 4, 5];

    /// <summary>The entry of <see cref="CelebrationTransform"/> where the captain lifts the trophy.</summary>
    public const int TrophyLifterSpot = 11;

    /// <summary>
    /// Builds the scene and ends one second after it is set. Testing shows whichever team <c>CurrentHomeTeamID</c>
    /// names; otherwise the champion: the cup final's winner, or the user's team in a league.
    /// </summary>
    public IEnumerator CelebrationInit(bool isTesting)
    {
        var game = gameController;
        if (!game.playerGenerated)
        {
            game.playerGenerated = true;
            game.BuildFootballerModels();
            yield return Wait.Seconds(0.1f);
        }
        foreach (var player in HomeTeamPlayers.Concat(AwayTeamPlayers)) player.gameObject.SetActive(true);

        if (!isTesting) game.CurrentHomeTeamID = game.IsCup ? game.GetWinnerTeamID(63) : game.TournamentTeamID;
        game.CurrentAwayTeamID = 1;
        game.PlayerCustomization();

        game.cameraSmoothFollow?.positionID = 1;
        CelebrationScenaryObject.SetActive(true);

        for (int place = 0; place < HomeTeamPlayers.Length; place++)
        {
            var player = HomeTeamPlayers[place];
            player.IsCelebrating = true;
            StandOn(player, CelebrationTransform[place]);
            var animator = player.playerAnimator!;
            animator.ResetTrigger("idle");
            animator.ResetTrigger("goalkeeper-idle");
            animator.SetTrigger("celebrate-" + CelebrationPoses[place].ToString(CultureInfo.InvariantCulture));
        }

        var captain = HomeTeamPlayers[game.TeamDataObjects[game.CurrentHomeTeamID].PlayerCaptainID];
        StandOn(captain, CelebrationTransform[TrophyLifterSpot]);
        captain.playerAnimator!.SetTrigger("levantar-taca-" + game.TrophyID.ToString(CultureInfo.InvariantCulture));

        // The line holds still as the champions do; left to play, its footballers would push apart across the pitch.
        for (int place = 0; place < AwayTeamPlayers.Length; place++)
        {
            AwayTeamPlayers[place].IsCelebrating = true;
            AwayTeamPlayers[place].transform.position = PerfiladosTransform[place].position;
        }
        yield return Wait.Seconds(1f);
    }

    static void StandOn(PlayerController player, Transform spot)
    {
        player.transform.position = spot.position;
        player.playerAnimator!.transform.rotation = spot.rotation;
    }
}

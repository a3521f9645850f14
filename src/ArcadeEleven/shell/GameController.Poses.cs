/*
 * Moves footballers to marked spots and fires the animator trigger that holds them in a scripted
 * pose. PoseInit dresses both teams, then picks the pose by number; the intro's line-up step calls
 * it with LineUpPose once the models are built. Roster place links everything: the same index
 * selects the footballer, his spot and his trigger.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Shell;

/// <summary>The scripted poses: the line-up before kick-off, the team photo and the trophy lift.</summary>
public sealed partial class GameController
{
    public const int LineUpPose = 0;
    public const int TeamPhotoPose = 1;
    public const int TrophyLiftPose = 2;

    /// <summary>
    /// Dealt out by place modulo 3, so places 0, 3 and 6 share the first stance and neighbours
    /// differ.
    /// </summary>
    static readonly string[] LineUpTriggers = ["perfilado", "perfilado2", "perfilado3"];

    /// <summary>Dresses the footballers, then poses them; a posed footballer keeps still until the next kick-off.</summary>
    public void PoseInit(int poseID)
    {
        PlayerCustomization();
        var home = matchController.HomeTeamPlayers;
        var away = matchController.AwayTeamPlayers;
        // An unknown pose number matches no case, so the teams are dressed but nobody moves.
        switch (poseID)
        {
            case LineUpPose:
                for (int place = 0; place < RosterPlaces; place++)
                {
                    string trigger = LineUpTriggers[place % LineUpTriggers.Length];
                    StandInLine(home[place], matchController.PerfiladosTransform[place], trigger);
                    // Home spots fill the first RosterPlaces entries and away spots follow, so the
                    // array needs twice RosterPlaces.
                    StandInLine(away[place], matchController.PerfiladosTransform[place + RosterPlaces], trigger);
                }
                break;
            case TeamPhotoPose:
                for (int place = 0; place < RosterPlaces; place++)
                {
                    var spot = matchController.FotoTransform[place];
                    var player = home[place];
                    player.IsCelebrating = true;
                    player.transform.position = spot.position;
                    // The turn goes on the animator's transform, while the position goes on the
                    // footballer's own.
                    player.playerAnimator!.transform.rotation = spot.rotation;
                    player.playerAnimator.SetTrigger(PhotoTrigger(place));
                }
                break;
            case TrophyLiftPose:
                // Places 0 to 4 are skipped and keep their position, flag and animation.
                for (int place = 5; place < RosterPlaces; place++)
                {
                    var player = home[place];
                    player.IsCelebrating = true;
                    player.transform.position = matchController.FotoTransform[place].position;
                    player.playerAnimator!.SetTrigger("levantar-taca");
                }
                break;
        }
    }

    static void StandInLine(PlayerController player, Transform spot, string trigger)
    {
        player.IsCelebrating = true;
        player.transform.position = spot.position;
        var animator = player.playerAnimator!;
        animator.transform.rotation = spot.rotation;
        // A trigger stays pending until a transition consumes it, so a leftover idle could pull
        // him out of the pose.
        animator.ResetTrigger("idle");
        animator.ResetTrigger("goalkeeper-idle");
        animator.SetTrigger(trigger);
    }

    /// <summary>The back row stands, the front row crouches from right to left.</summary>
    static string PhotoTrigger(int place) => place switch
    {
        <= 5 => "perfilado",
        6 => "abaixado-direita",
        <= 9 => "abaixado-centro",
        _ => "abaixado-esquerda",
    };
}

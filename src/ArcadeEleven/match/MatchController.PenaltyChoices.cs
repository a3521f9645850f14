using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>
/// Who chooses on each shoot-out kick: the kicking side's human picks the corner, the keeping side's human his
/// keeper's dive, and the kick waits for both. Two humans on a side take its kicks and its dives in turn.
/// </summary>
public sealed partial class MatchController
{
    /// <summary>The humans who have chosen for the kick awaited.</summary>
    readonly List<Human> penaltyChosen = [];

    /// <summary>A human keeper's dive against a human taker; against the computer his choice is <see cref="PenaltyPlayerTargetID"/>.</summary>
    int penaltyDivePoint;

    /// <summary>The human who picks the corner of kick <paramref name="round"/>, or none when the computer takes it.</summary>
    public Human? PenaltyTaker(int round) => InTurn(Sides.Of(IsHomeKick(round)), round);

    /// <summary>The human who picks the keeper's dive on kick <paramref name="round"/>, or none when the computer keeps.</summary>
    public Human? PenaltyKeeper(int round) => InTurn(Sides.Of(!IsHomeKick(round)), round);

    // A side kicks and keeps once in every two kicks, so its own count of either is the kick's number halved.
    Human? InTurn(Side side, int round) => HumansOn(side) is { Count: > 0 } team ? team[round / 2 % team.Count] : null;

    /// <summary>The humans the awaited kick still waits for, the taker first; none while no kick awaits a choice.</summary>
    public IReadOnlyList<Human> PenaltyChoosers =>
        PenaltyAuthorization
            ? [.. new[] { PenaltyTaker(PenaltyRound), PenaltyKeeper(PenaltyRound) }.OfType<Human>().Where(h => !penaltyChosen.Contains(h))]
            : [];

    /// <summary>
    /// One human's choice for the awaited kick, 0 right, 1 centre, 2 left; any other value keeps the earlier
    /// target. Once nobody is left to choose the kick is taken. A human not awaited is ignored.
    /// </summary>
    public void ChoosePenalty(Human human, int choice)
    {
        if (!PenaltyChoosers.Contains(human)) return;
        penaltyChosen.Add(human);
        bool facesHumanTaker = PenaltyTaker(PenaltyRound) is { } taker && taker != human;
        if (choice is >= 0 and < 3)
        {
            if (facesHumanTaker) penaltyDivePoint = ChoicePoints[choice];
            else PenaltyPlayerTargetID = ChoicePoints[choice];
        }
        if (PenaltyChoosers.Count > 0) return;
        PenaltyAuthorization = false;
        guiManager.DisablePanel(PanelIndex.ShootoutAim);
        StartSequence(nameof(PerformPenalty), PerformPenalty());
    }

    /// <summary>
    /// The on-screen corners, which the first human's pointer and keys press: his own choice, else a team-mate's
    /// whose turn it is, never the other side's.
    /// </summary>
    public void ButtonPenaltyClick(int positionID)
    {
        var choosers = PenaltyChoosers;
        if ((choosers.FirstOrDefault(h => h == User) ?? choosers.FirstOrDefault(h => h.Side == User.Side)) is { } human)
            ChoosePenalty(human, positionID);
    }
}

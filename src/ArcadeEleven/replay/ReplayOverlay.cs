using ArcadeEleven.Platform;

namespace ArcadeEleven.Replay;

/// <summary>What a replay shows over the picture: which goal, from which view, and how to go on or leave.</summary>
public sealed class ReplayOverlay : Behaviour
{
    public Label goal = null!;
    public Label view = null!;
    /// <summary>Covers the screen under the other controls: a click anywhere goes on to the next goal.</summary>
    public Button next = null!;
    public Button leave = null!;

    public void Show(bool shown) => gameObject.SetActive(shown);

    public void Describe(GoalFacts facts, ReplayAngle angle, int index, int count)
    {
        goal.text = $"{facts.MinuteText}   {facts.ScoreLine}";
        view.text = count > 1 ? $"{ReplayAngles.Caption(angle)}  ·  goal {index + 1} of {count}" : ReplayAngles.Caption(angle);
    }
}

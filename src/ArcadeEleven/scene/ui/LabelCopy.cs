using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Shows another label's text, such as a team's name the match display holds, wherever else it is needed.</summary>
sealed class LabelCopy : Behaviour
{
    public Label from = null!;

    protected internal override void OnFrame() => GetComponent<Label>()!.text = from.text;
}

using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Presentation;

/// <summary>
/// Tells the player while progress is not on disk: a notice on the main menu and the tournament board naming the
/// folder, and the rules promise that progress is kept only while it is.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    public const string KeptLine = "Progress is kept after every match.";
    public const string NotKeptLine = "Progress is not being kept just now.";

    public GameController game = null!;
    public List<Label> notices = new();
    public Label rules = null!;
    /// <summary>The rules as shown, ending just before the line about progress.</summary>
    public string rulesText = "";

    string? shown = "";

    protected internal override void OnFrame()
    {
        string? problem = game.store.Problem;
        if (problem == shown) return;
        shown = problem;
        foreach (var notice in notices)
        {
            notice.text = problem ?? "";
            notice.gameObject.SetActive(problem is not null);
        }
        rules.text = rulesText + (problem is null ? KeptLine : NotKeptLine);
    }
}

using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Presentation;

/// <summary>A text whose last line promises progress is kept: <see cref="Lead"/>, then <see cref="Kept"/> while it is.</summary>
public sealed record ProgressPromise(Label Label, string Lead, string Kept);

/// <summary>
/// Tells the player while progress is not on disk: a notice on the main menu and the tournament board naming the
/// folder, and every promise that progress is kept (the rules, the team choice) made only while it is. The notice
/// also tells of a store that could not be read and was set aside, while the fresh one keeps progress.
/// </summary>
public sealed class ProgressNotice : Behaviour
{
    public const string KeptLine = "Progress is kept after every match.";
    public const string NotKeptLine = "Progress is not being kept just now.";

    public GameController game = null!;
    public List<Label> notices = new();
    public List<ProgressPromise> promises = new();

    // How often a store that fell behind (another program holds it, the disk is full) is tried again.
    const float RetrySeconds = 2f;

    string? shown = "";
    float untilRetry = RetrySeconds;

    protected internal override void OnFrame()
    {
        untilRetry -= Time.unscaledDeltaTime;
        if (untilRetry <= 0)
        {
            untilRetry = RetrySeconds;
            game.store.CatchUp();
        }
        string? problem = game.store.Problem;
        string? told = problem ?? game.store.Notice;
        if (told == shown) return;
        shown = told;
        foreach (var notice in notices)
        {
            notice.text = told ?? "";
            notice.gameObject.SetActive(told is not null);
        }
        foreach (var promise in promises)
            promise.Label.text = promise.Lead + (problem is null ? promise.Kept : NotKeptLine);
    }
}

using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Replay;

/// <summary>
/// The ways into a replay: the pause sheet's last goal, and the full-time sheet's highlights list of every goal
/// with its minute and score. The list holds the match still while it is open.
/// </summary>
public sealed class ReplayMenus : Behaviour
{
    public GameController game = null!;
    public GoalRecorder recorder = null!;
    public ReplayDirector director = null!;
    public Button replayLast = null!;
    public Button highlights = null!;
    public Animator list = null!;
    public List<Button> rows = new();
    public Label more = null!;
    /// <summary>The list's card, which fits its rows, and the two buttons under them.</summary>
    public UiRect card = null!;
    public UiRect watchAll = null!;
    public UiRect back = null!;

    bool listOpen;
    /// <summary>Back from the last goal's replay, the pause sheet's focus returns to its button.</summary>
    public FocusReturn? focusReturn;
    bool watchingLast;

    public bool IsListOpen => listOpen;

    protected internal override void OnCreate() => director.Ended += () =>
    {
        if (listOpen) ShowList(true);
        if (watchingLast) focusReturn?.To(replayLast);
        watchingLast = false;
    };

    protected internal override void OnFrame()
    {
        replayLast.interactable = recorder.LastGoal is not null;
        // The full-time sheet shares its card with the half-time one, whose second-half control sits in the same place.
        highlights.gameObject.SetActive(game.MatchHalf == 2);
        // Not under the wait for an ad: the list would hold the match, and the wait with it, still.
        highlights.interactable = recorder.Clips.Count > 0 && !game.waitAd.IsShown;
    }

    public void ReplayLastGoal()
    {
        if (recorder.LastGoal is not { } last) return;
        watchingLast = true;
        director.Watch([last]);
    }

    public void OpenList()
    {
        if (listOpen || recorder.Clips.Count == 0 || game.waitAd.IsShown) return;
        listOpen = true;
        director.Hold(true);
        var clips = recorder.Clips;
        for (int i = 0; i < rows.Count; i++)
        {
            bool used = i < clips.Count;
            rows[i].gameObject.SetActive(used);
            if (used) rows[i].GetComponent<Label>()!.text = RowText(i + 1, clips[i].Facts);
        }
        int hidden = clips.Count - rows.Count;
        more.gameObject.SetActive(hidden > 0);
        more.text = $"and {hidden} more in Watch All";
        FitCard(Math.Min(clips.Count, rows.Count), hidden > 0);
        ShowList(true);
    }

    public void CloseList()
    {
        if (!listOpen) return;
        listOpen = false;
        ShowList(false);
        director.Hold(false);
    }

    /// <summary>Every goal from one of them on; the list comes back when the replay ends.</summary>
    public void WatchFrom(int index)
    {
        if (!listOpen || director.IsWatching) return;
        ShowList(false);
        director.Watch(recorder.Clips, index);
    }

    /// <summary>The buttons just under the last row, and the card no taller than what it holds.</summary>
    void FitCard(int shownRows, bool withMore)
    {
        float top = ReplayScreens.RowTop(shownRows) + (withMore ? ReplayScreens.MoreHeight : 0f) + ReplayScreens.Gap;
        foreach (var button in (UiRect[])[watchAll, back])
        {
            button.offsetMax = button.offsetMax with { Y = top + button.offsetMax.Y - button.offsetMin.Y };
            button.offsetMin = button.offsetMin with { Y = top };
        }
        float height = watchAll.offsetMax.Y + ReplayScreens.Gap;
        card.offsetMin = card.offsetMin with { Y = -height / 2f };
        card.offsetMax = card.offsetMax with { Y = height / 2f };
    }

    public static string RowText(int number, GoalFacts facts) => $"{number}.   {facts.MinuteText}   {facts.ScoreLine}";

    void ShowList(bool shown)
    {
        if (shown)
        {
            list.gameObject.SetActive(true);
            list.SetTrigger("show");
            return;
        }
        list.ResetTrigger("show");
        list.Play("hidden");
        list.gameObject.SetActive(false);
    }
}

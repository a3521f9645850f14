using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Replay;

/// <summary>
/// Plays recorded goals while the match stands still: each goal from the match camera, then behind the goal and
/// from the side in slow motion near the goal, with the crowd's cheer at the goal. The screens of the match are
/// out of sight meanwhile, and leaving gives back the match exactly as it stood.
/// </summary>
public sealed class ReplayDirector : Behaviour
{
    /// <summary>Replays run at the speed the match is played at.</summary>
    public const float PlaySpeed = GameController.PlayTimeScale;
    public const float SlowMotion = 0.35f;
    public const float SlowBefore = 1f;
    public const float SlowAfter = 0.5f;

    /// <summary>The views of each goal in turn, with the seconds shown before and after the goal.</summary>
    public static readonly (ReplayAngle angle, float before, float after, bool slow)[] Passes =
    [
        (ReplayAngle.Match, 5f, 1.5f, false),
        (ReplayAngle.BehindGoal, 2.5f, 1.2f, true),
        (ReplayAngle.Side, 2.5f, 1.2f, true),
    ];

    public GUIManager gui = null!;
    /// <summary>The replay's own cheer, apart from the match's goal sound.</summary>
    public AudioSource cheer = null!;
    public ReplayOverlay overlay = null!;

    GoalClip[] queue = [];
    int goalIndex;
    int pass;
    float cursor;
    float passEnd;
    bool cheered;
    bool holding;
    LiveState? live;
    readonly List<(Animator panel, AnimatorPose pose)> hiddenPanels = new();
    readonly List<AudioSource> pausedSounds = new();

    public bool IsWatching { get; private set; }
    public GoalClip? Current => IsWatching ? queue[goalIndex] : null;
    public int GoalIndex => goalIndex;
    public ReplayAngle Angle => Passes[pass].angle;
    /// <summary>The game time of the clip being shown.</summary>
    public float Cursor => cursor;

    /// <summary>Called when a replay ends, by leaving or after its last goal.</summary>
    public event Action? Ended;

    protected internal override bool RunsWhileSimulationPaused => true;

    /// <summary>Holds the match still while a screen of replays (the highlights list) is open, watching or not.</summary>
    public void Hold(bool hold)
    {
        holding = hold;
        scene.SimulationPaused = holding || IsWatching;
    }

    /// <summary>Starts the goals from one of them on, in order.</summary>
    public void Watch(IReadOnlyList<GoalClip> goals, int first = 0)
    {
        if (IsWatching || first < 0 || first >= goals.Count) return;
        queue = goals.ToArray();
        goalIndex = first;
        live = LiveState.Take(queue.Select(g => g.Cast));
        HidePanels();
        PauseSounds();
        IsWatching = true;
        scene.SimulationPaused = true;
        overlay.Show(true);
        StartPass(0);
    }

    /// <summary>On to the next goal; after the last one the replay ends.</summary>
    public void Skip()
    {
        if (!IsWatching) return;
        if (goalIndex + 1 < queue.Length)
        {
            goalIndex++;
            StartPass(0);
        }
        else Leave();
    }

    /// <summary>Ends the replay: the match, its screens and its sounds as they were.</summary>
    public void Leave()
    {
        if (!IsWatching) return;
        IsWatching = false;
        live!.Restore();
        live = null;
        // The goals' buffers go with their match, not with the last replay.
        queue = [];
        foreach (var (panel, pose) in hiddenPanels) panel.RestorePose(pose);
        hiddenPanels.Clear();
        foreach (var sound in pausedSounds) sound.UnPause();
        pausedSounds.Clear();
        cheer.Stop();
        overlay.Show(false);
        scene.SimulationPaused = holding;
        Ended?.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (!IsWatching) return;
        float rate = Passes[pass].slow && InSlowMotion(cursor) ? SlowMotion : 1f;
        float step = Time.unscaledDeltaTime * PlaySpeed * rate;
        cursor += step;
        if (cursor >= passEnd)
        {
            if (pass + 1 < Passes.Length) StartPass(pass + 1);
            else
            {
                Skip();
                return;
            }
        }
        else Show(step);
    }

    bool InSlowMotion(float time)
    {
        float goal = queue[goalIndex].GoalTime;
        return time >= goal - SlowBefore && time <= goal + SlowAfter;
    }

    void StartPass(int index)
    {
        pass = index;
        var clip = queue[goalIndex];
        var (angle, before, after, _) = Passes[index];
        cursor = Math.Max(clip.StartTime, clip.GoalTime - before);
        passEnd = Math.Min(clip.EndTime, clip.GoalTime + after);
        cheered = false;
        overlay.Describe(clip.Facts, angle, goalIndex, queue.Length);
        Show(0f);
    }

    /// <summary>Poses the clip at the cursor and puts the camera on this pass's view.</summary>
    void Show(float step)
    {
        var clip = queue[goalIndex];
        clip.PoseAt(cursor);
        var camera = clip.Cast.Camera;
        if (Angle == ReplayAngle.Match)
        {
            var (slot, next, t) = clip.Locate(cursor);
            clip.Frames.PlaceCamera(camera, slot, next, t);
        }
        else ReplayAngles.Aim(camera, Angle, MathF.Sign(clip.Frames.BallAt(clip.GoalSlot).X), clip.Cast.Ball.position);
        Time.shownDeltaTime = step;
        if (!cheered && cursor >= clip.GoalTime)
        {
            cheered = true;
            cheer.Play();
        }
    }

    /// <summary>Every screen on show goes out of sight, the cover excepted; its animator's pose brings it back.</summary>
    void HidePanels()
    {
        for (int i = 0; i < gui.panelAnimators.Count; i++)
        {
            var panel = gui.panelAnimators[i];
            if (i == 0 || !panel.gameObject.activeInHierarchy) continue;
            hiddenPanels.Add((panel, panel.CapturePose()));
            panel.Play("hidden");
        }
    }

    /// <summary>The sounds of play hold where they are; the replay's cheer plays on its own source.</summary>
    void PauseSounds()
    {
        foreach (var sound in scene.FindAll<AudioSource>())
        {
            if (sound == cheer || !sound.isPlaying) continue;
            sound.Pause();
            pausedSounds.Add(sound);
        }
    }
}

using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>
/// The footballer's animation controller: every trigger the game sends to a footballer, the state it leads to and
/// the clip that state plays. The renderer poses the rig from the clip name and its normalized time.
/// </summary>
/// <remarks>
/// Two kinds of state. Free states (standing, running, poses, celebrations) are left by any trigger. Actions
/// (kicks, dives, tackles, throws) are entered only from free states and end only at their exit time, so the
/// "idle" and "run" the game sends every frame can never cut a kick or a dive short; while an action plays those
/// re-sent triggers are used up, and the action returns to standing.
/// </remarks>
public static class FootballerAnimations
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string KeeperReady = "Keeper Ready";
    public const string KeeperHold = "Keeper Hold";
    public const string Kick = "Chute";
    public const string Pass = "Passe";
    public const string DiveRight = "Pulo Direita";
    public const string DiveLeft = "Pulo Esquerda";
    public const string KeeperJumpUp = "Keeper Jump Up";
    public const string KeeperParry = "Keeper Parry";
    public const string KeeperCatch = "Keeper Catch";
    public const string KeeperThrow = "Keeper Throw";
    public const string Tackle = "Slide Tackle";
    public const string Fall = "Fall";
    public const string Dejected = "Dejected";
    public const string ThrowInReady = "Throw-in Ready";
    public const string ThrowIn = "Throw-in";
    public const string LineUp = "Line-up";
    public const string TrophyLift = "Trophy Lift";
    public const string CrouchRight = "Crouch Right";
    public const string CrouchCentre = "Crouch Centre";
    public const string CrouchLeft = "Crouch Left";

    /// <summary>Poses after "celebrate-": 3 to 5 after a goal, 2 to 5 in the trophy scene.</summary>
    public const int FirstCelebration = 2;
    public const int LastCelebration = 5;

    /// <summary>Trophies the captain can lift: "levantar-taca-0" and up.</summary>
    public const int TrophyCount = 3;

    public static string Celebration(int pose) => $"Celebrate {pose}";
    public static string TrophyLiftOf(int trophy) => $"Trophy Lift {trophy}";

    const float IntoAction = 0.05f;
    const float Blend = 0.15f;

    /// <summary>A trigger, the state it plays (named after its clip), the clip's length and whether it loops.</summary>
    public sealed record Motion(string trigger, string clip, float length, bool loop);

    /// <summary>Every trigger of the footballer's vocabulary, in the order the controller declares them.</summary>
    public static IReadOnlyList<Motion> Motions { get; } = BuildMotions();

    /// <summary>Actions, and where each one goes when it has played.</summary>
    static readonly Dictionary<string, string> actionExits = new(StringComparer.Ordinal)
    {
        [Kick] = Idle,
        [Pass] = Idle,
        [DiveRight] = Idle,
        [DiveLeft] = Idle,
        [KeeperJumpUp] = Idle,
        [KeeperParry] = Idle,
        [KeeperCatch] = KeeperHold,
        [KeeperThrow] = Idle,
        [Tackle] = Idle,
        [Fall] = Idle,
        [ThrowIn] = Idle,
    };

    /// <summary>True for a clip that ends only at its exit time.</summary>
    public static bool IsAction(string clip) => actionExits.ContainsKey(clip);

    static List<Motion> BuildMotions()
    {
        var motions = new List<Motion>
        {
            new("idle", Idle, 2f, true),
            new("run", Run, 0.6f, true),
            new("goalkeeper-idle", KeeperReady, 1.6f, true),
            new("pass", Pass, 0.5f, false),
            new("shoot", Kick, 0.6f, false),
            new("tackle", Tackle, 0.6f, false),
            new("tackled", Fall, 1f, false),
            new("goalkeeper-flatten", KeeperParry, 0.9f, false),
            new("goalkeeper-jump-left", DiveLeft, 1.2f, false),
            new("goalkeeper-jump-right", DiveRight, 1.2f, false),
            new("goalkeeper-jump-up", KeeperJumpUp, 1f, false),
            new("goalkeeper-defends", KeeperCatch, 0.4f, false),
            new("goalkeeper-launch-ball", KeeperThrow, 0.7f, false),
        };
        for (int pose = FirstCelebration; pose <= LastCelebration; pose++)
            motions.Add(new($"celebrate-{pose}", Celebration(pose), 1.6f + 0.2f * pose, true));
        motions.Add(new("suffering", Dejected, 2.4f, true));
        motions.Add(new("lateral-idle", ThrowInReady, 1f, true));
        motions.Add(new("lateral-cobra", ThrowIn, 0.5f, false));
        for (int trophy = 0; trophy < TrophyCount; trophy++)
            motions.Add(new($"levantar-taca-{trophy}", TrophyLiftOf(trophy), 2f, true));
        motions.Add(new("perfilado", LineUp + " 1", 3f, true));
        motions.Add(new("perfilado2", LineUp + " 2", 3f, true));
        motions.Add(new("perfilado3", LineUp + " 3", 3f, true));
        motions.Add(new("levantar-taca", TrophyLift, 2f, true));
        motions.Add(new("abaixado-direita", CrouchRight, 3f, true));
        motions.Add(new("abaixado-centro", CrouchCentre, 3f, true));
        motions.Add(new("abaixado-esquerda", CrouchLeft, 3f, true));
        return motions;
    }

    /// <summary>The triggers re-sent every frame while they hold; an action uses them up.</summary>
    static readonly string[] locomotion = ["idle", "run", "goalkeeper-idle"];

    /// <summary>A fresh controller; one serves every footballer and menu figure of a scene.</summary>
    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Footballer");
        foreach (var m in Motions) controller.State(m.clip, m.clip, m.length, m.loop);
        controller.State(KeeperHold, KeeperHold, 1f, loop: true);

        var free = new List<string> { KeeperHold };
        var actions = new List<string>();
        foreach (var m in Motions) (IsAction(m.clip) ? actions : free).Add(m.clip);

        foreach (var m in Motions)
        {
            var sources = free.Where(s => s != m.clip).ToList();
            controller.OnTrigger(m.trigger, to: m.clip, from: sources, duration: IsAction(m.clip) ? IntoAction : Blend);
            if (!IsAction(m.clip)) controller.Absorb(m.trigger, [m.clip]);
        }
        foreach (var (action, exit) in actionExits) controller.OnExit(action, to: exit, duration: Blend);
        foreach (var trigger in locomotion) controller.Absorb(trigger, actions);
        return controller;
    }
}

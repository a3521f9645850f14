using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// A screen that fades and slides in on "show" and out on "hide", driven by the animator on its object. Panels run
/// on real time, so a paused game still shows its pause sheet. A panel object may be active while hidden.
/// </summary>
public sealed class Panel : Behaviour
{
    public const float TransitionSeconds = 0.25f;
    /// <summary>Canvas units the panel sits below its place at the start of showing and the end of hiding.</summary>
    public const float SlideDistance = 24f;

    Animator? bound;

    /// <summary>"hidden" (default), "showing" then "shown", "hiding" then "hidden"; triggers "show" and "hide".</summary>
    public static AnimatorController CreateController() =>
        new AnimatorController("Panel")
            .State("hidden", clip: "Hidden", length: 1f)
            .State("showing", clip: "Show", length: TransitionSeconds)
            .State("shown", clip: "Shown", length: 1f)
            .State("hiding", clip: "Hide", length: TransitionSeconds)
            .OnTrigger("show", to: "showing", from: ["hidden", "hiding"])
            .OnTrigger("hide", to: "hiding", from: ["showing", "shown"])
            .OnExit("showing", to: "shown")
            .OnExit("hiding", to: "hidden");

    /// <summary>
    /// The animator on the panel's object; one with the standard controller is added when there is none, so a panel
    /// that needs its own controller gets its animator before the panel.
    /// </summary>
    public Animator animator => bound ??= Bind();

    /// <summary>0 while hidden, 1 while shown, eased in between.</summary>
    public float Opacity
    {
        get
        {
            var a = animator;
            float t = a.CurrentStateName switch
            {
                "hidden" => 0f,
                "showing" => a.normalizedTime,
                "hiding" => 1f - a.normalizedTime,
                _ => 1f,
            };
            return t * t * (3f - 2f * t);
        }
    }

    /// <summary>
    /// On its way out: still drawn, but its controls no longer answer. That holds from the moment it is told to hide,
    /// before its animator takes the trigger, so a second tap in the same frame cannot act on it.
    /// </summary>
    public bool IsHiding
    {
        get
        {
            var a = animator;
            if (a.CurrentStateName == "hiding") return true;
            return a.CurrentStateName is "showing" or "shown" && a.LatchedTriggers.Contains("hide") && !a.LatchedTriggers.Contains("show");
        }
    }

    public Vector2 SlideOffset => new(0f, (1f - Opacity) * SlideDistance);

    protected internal override void OnCreate() => _ = animator;

    Animator Bind()
    {
        var a = GetComponent<Animator>() ?? gameObject.AddComponent<Animator>();
        a.controller ??= CreateController();
        a.useUnscaledTime = true;
        return a;
    }
}

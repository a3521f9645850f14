using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>
/// Feeds the shot-aim widgets: the power slider fills as the shoot control is held and shows the charge until the
/// armed shot lapses; the forward slider leans with the stick toward the goal the user attacks.
/// </summary>
public sealed class ShotAimInput : Behaviour
{
    /// <summary>The drag count at which a shot reaches its hardest.</summary>
    public const int FullCharge = 51;

    public Slider power = null!;
    public Slider forward = null!;
    public Button shoot = null!;
    public MatchController matchController = null!;

    bool held;

    protected internal override void OnCreate()
    {
        shoot.onPress += () => held = true;
        shoot.onRelease += () => held = false;
    }

    protected internal override void OnBegin() => matchController = scene.Shared<MatchController>();

    protected internal override void OnFrame()
    {
        var m = matchController;
        power.value = Power(held || m.User.IsShootPending, m.User.shootCount);
        forward.value = Forward(m.User.Stick.Horizontal, m.User.Side.IsHome());
    }

    public static float Power(bool charging, int shootCount) =>
        charging ? Math.Clamp(shootCount / (float)FullCharge, 0f, 1f) : 0f;

    /// <summary>The home side attacks toward +x, the stick's right.</summary>
    public static float Forward(float horizontal, bool userIsHome) =>
        0.5f + 0.5f * (userIsHome ? horizontal : -horizontal);
}

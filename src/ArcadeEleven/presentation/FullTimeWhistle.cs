using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Presentation;

/// <summary>
/// The end-of-half signal blows once at half time and three times at the end of the second half; a shoot-out's
/// signals blow once again.
/// </summary>
public sealed class FullTimeWhistle : Behaviour
{
    public const int EndSignal = 3;
    public const string HalfTimeClip = "whistle-end";
    public const string FullTimeClip = "whistle-full-time";

    public GameController game = null!;

    protected internal override void OnFrame()
    {
        var whistle = game.AudioSources[EndSignal];
        // A blast under way keeps its sound.
        if (!whistle.isPlaying) whistle.clip = Clip(game.MatchHalf, game.matchController?.IsPenaltyShooting ?? false);
    }

    public static string Clip(int half, bool shootOut) => half == 2 && !shootOut ? FullTimeClip : HalfTimeClip;
}

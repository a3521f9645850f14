using ArcadeEleven.Platform;
using ArcadeEleven.Replay;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// While a replay plays, any key or gamepad button other than the way back goes on to the next goal, as a click on
/// the picture does: anyone's, with several players. A press that started the replay does not also skip its first goal.
/// </summary>
public sealed class ReplayKeys(ReplayDirector director, Button next)
{
    bool watching;

    public void Frame(InputLayer input, bool wentBack)
    {
        bool wasWatching = watching;
        watching = director.IsWatching;
        if (!wasWatching || !watching || wentBack) return;
        if (input.PressedKey() is null && !input.AnyPadPressed) return;
        next.Press();
        next.Release();
        next.Click();
    }
}

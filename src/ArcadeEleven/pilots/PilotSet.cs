using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.Pilots;

/// <summary>Every pilot of one human, put on one object and all switched off; a run switches on the one it plays with.</summary>
public sealed class PilotSet
{
    readonly IdlePilot idle = new();

    PilotSet(Autopilot autopilot, Rusher rusher) => (Autopilot, Rusher) = (autopilot, rusher);

    public Autopilot Autopilot { get; }
    public Rusher Rusher { get; }

    /// <param name="live">The on-screen shoot button: the pilots play while it can be pressed.</param>
    /// <param name="seat">Which of the match's humans they play for, the first by default.</param>
    public static PilotSet Add(GameObject host, MatchController match, Button live, int seat = 0) =>
        new(host.AddComponent(new Autopilot(match, live, seat)), host.AddComponent(new Rusher(match, live, seat)));

    public IPilot this[PilotKind kind] => kind switch
    {
        PilotKind.Rusher => Rusher,
        PilotKind.Idle => idle,
        _ => Autopilot,
    };
}

using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.Pilots;

/// <summary>Every pilot of the user's side, put on one object and all switched off; a run switches on the one it plays with.</summary>
public sealed class PilotSet
{
    readonly IdlePilot idle = new();

    PilotSet(Autopilot autopilot, Rusher rusher) => (Autopilot, Rusher) = (autopilot, rusher);

    public Autopilot Autopilot { get; }
    public Rusher Rusher { get; }

    public static PilotSet Add(GameObject host, MatchController match, Button shoot, Button run, Button pass) =>
        new(host.AddComponent(new Autopilot(match, shoot, run, pass)), host.AddComponent(new Rusher(match, shoot, run)));

    public IPilot this[PilotKind kind] => kind switch
    {
        PilotKind.Rusher => Rusher,
        PilotKind.Idle => idle,
        _ => Autopilot,
    };
}

using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Players;

/// <summary>The referee on the pitch, who keeps up with play.</summary>
public sealed partial class RefereeController : Behaviour
{
    public Vector3 initialPosition;
    public GameController gameController = null!;
    public MatchController matchController = null!;
    public bool characterGenerated;
    public Animator? refereeAnimator;
}

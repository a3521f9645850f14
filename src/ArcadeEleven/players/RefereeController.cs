/*
 * Keeps the referee near play while a match is on. Activation stores the shared controllers and
 * his starting position, then builds and dresses his model once as a child of his root. Each frame
 * FaceBall turns only the model, while Run translates only the root. ResetPosition relies on
 * activation having stored the position and controllers.
 */
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Players;

/// <summary>The referee on the pitch, who keeps two thirds of the way from the centre spot toward the ball.</summary>
public sealed class RefereeController : Behaviour
{
    const int RefereeTemplate = 6;
    const int BodyLayer = 20;
    const float TurnRate = 360f;
    const float RunSpeed = 8f;
    const float FarthestFromPlay = 15f;
    /// <summary>
    /// Between this and FarthestFromPlay he stands idle, so small ball movements don't make him run
    /// back and forth.
    /// </summary>
    const float NearestToPlay = 7f;
    const float FollowFraction = 2f / 3f;

    public Vector3 initialPosition;
    public GameController gameController = null!;
    public MatchController matchController = null!;
    public bool characterGenerated;
    public Animator? refereeAnimator;

    protected internal override void OnActivate()
    {
        gameController = scene.Shared<GameController>();
        matchController = scene.Shared<MatchController>();
        initialPosition = transform.position;
        // A repeated activation refreshes the references and starting position above but keeps the
        // existing model.
        if (characterGenerated) return;
        characterGenerated = true;
        var model = scene.Instantiate(gameController.CharactersPrefabs[RefereeTemplate], transform);
        model.transform.localPosition = new Vector3(0f, -1f, 0f);
        model.transform.localScale = new Vector3(1.5f);
        refereeAnimator = model.GetComponentInChildren<Animator>(includeInactive: true);
        refereeAnimator?.SetTrigger("idle");
        Dress(model);
    }

    /// <summary>Skin and eyes drawn once for the life of the scene.</summary>
    void Dress(GameObject model)
    {
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.gameObject.layer != BodyLayer) continue;
            var skin = gameController.PlayerBodyType0Materials[scene.random.Range(0, 7)];
            var eyes = gameController.PlayerEyesMaterials[scene.random.Range(0, 4)];
            // Cleared first so that skin lands in slot 0 and eyes in slot 1.
            renderer.materials.Clear();
            renderer.materials.Add(skin);
            renderer.materials.Add(eyes);
        }
    }

    public void ResetPosition()
    {
        refereeAnimator?.ResetTrigger("run");
        refereeAnimator?.SetTrigger("idle");
        transform.position = initialPosition;
        // One frame's turn, not a snap: at 0.02 s he turns at most 7.2 degrees toward the ball.
        FaceBall(Time.deltaTime);
    }

    protected internal override void OnFrame()
    {
        if (!matchController.PlayingMatch) return;
        float dt = Time.deltaTime;
        FaceBall(dt);
        // With the ball at X 30 the target is X 20: from X 2 he is 18 away and runs in, from X 14
        // he is 6 away and backs off.
        var toTarget = matchController.BallTransform.position * FollowFraction - transform.position;
        var n = MathEx.Normalized(toTarget);
        float distance = toTarget.Length();
        if (distance > FarthestFromPlay) Run(n, dt);
        else if (distance < NearestToPlay) Run(-n, dt);
        else refereeAnimator?.SetTrigger("idle");
    }

    void Run(Vector3 direction, float dt)
    {
        // Height is dropped, so a lofted ball lengthens the measured distance but never lifts him.
        transform.position += new Vector3(direction.X, 0f, direction.Z) * (RunSpeed * dt);
        refereeAnimator?.SetTrigger("run");
    }

    void FaceBall(float dt)
    {
        if (refereeAnimator is null) return;
        var model = refereeAnimator.transform;
        var look = MathEx.LookRotation(matchController.BallTransform.position - transform.position);
        model.rotation = MathEx.RotateTowards(model.rotation, look, TurnRate * dt);
    }
}

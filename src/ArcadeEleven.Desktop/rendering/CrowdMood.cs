namespace ArcadeEleven.Desktop.Rendering;

/// <summary>How excited the crowd is, 0 watching to 1 on their feet: up quickly when a goal goes in, down slowly after.</summary>
public sealed class CrowdMood
{
    /// <summary>Per second of game time.</summary>
    public const float Rise = 3f, Settle = 0.4f;

    public float Excitement { get; private set; }

    public void Step(bool goal, float dt) =>
        Excitement = goal ? MathF.Min(1f, Excitement + Rise * dt) : MathF.Max(0f, Excitement - Settle * dt);
}

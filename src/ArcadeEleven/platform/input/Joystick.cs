namespace ArcadeEleven.Platform;

/// <summary>The on-screen stick: its axes come from whichever device the host reads this frame.</summary>
public sealed class Joystick
{
    public Joystick(string name) => Name = name;

    public string Name { get; }
    public bool Enabled { get; private set; } = true;
    public float Horizontal => Enabled ? horizontal : 0f;
    public float Vertical => Enabled ? vertical : 0f;
    /// <summary>Counts UpdatePositioning calls; the host lays the stick out again when it changes.</summary>
    public int LayoutVersion { get; private set; }

    float horizontal, vertical;

    public void Enable() => Enabled = true;

    public void Disable()
    {
        Enabled = false;
        horizontal = vertical = 0f;
    }

    public void UpdatePositioning() => LayoutVersion++;

    /// <summary>Sets both axes, each clamped to [-1, 1], and the pair to the unit disc.</summary>
    public void SetAxes(float h, float v)
    {
        h = Math.Clamp(h, -1f, 1f);
        v = Math.Clamp(v, -1f, 1f);
        float len = MathF.Sqrt(h * h + v * v);
        if (len > 1f) { h /= len; v /= len; }
        horizontal = h;
        vertical = v;
    }
}

/// <summary>Joysticks by name ("General" is the one the game steers with).</summary>
public sealed class JoystickRegistry
{
    readonly Dictionary<string, Joystick> sticks = new();

    public Joystick Get(string name)
    {
        if (!sticks.TryGetValue(name, out var stick))
            sticks[name] = stick = new Joystick(name);
        return stick;
    }

    public IEnumerable<Joystick> All => sticks.Values;
}

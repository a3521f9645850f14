namespace ArcadeEleven.UserSettings;

/// <summary>How the match camera follows play.</summary>
public enum CameraChoice
{
    /// <summary>High behind the near touchline, gliding along it after the ball.</summary>
    AsShipped,
    /// <summary>Low and near, on the ball and the footballer under control.</summary>
    Close,
    /// <summary>High on the halfway line, turning with play.</summary>
    Broadcast,
}

/// <summary>Zoom steps either side of a camera's own framing.</summary>
public static class CameraZoom
{
    public const int Steps = 4;
    const float PerStep = 0.88f;

    /// <summary>What a zoom step does to the field of view: below 1 zooms in.</summary>
    public static float Factor(int step) => MathF.Pow(PerStep, Math.Clamp(step, -Steps, Steps));

    public static string Caption(CameraChoice choice) => choice switch
    {
        CameraChoice.AsShipped => "As shipped",
        _ => choice.ToString(),
    };
}

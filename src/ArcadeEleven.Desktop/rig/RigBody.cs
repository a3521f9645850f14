using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The rig's proportions in model units (feet at y = 0, facing +z, right toward +x), matching the heights the
/// character model names: hips, shoulders, head centre and top.
/// </summary>
public static class RigBody
{
    public const float PelvisHeight = CharacterModel.HipHeight;
    /// <summary>From the pelvis down to the hip joints, and out to each side.</summary>
    public const float HipDrop = 0.04f;
    public const float HipX = CharacterModel.HipHalfWidth;
    public const float ThighLength = 0.285f;
    public const float ShinLength = 0.285f;
    public const float FootHeight = 0.065f;

    /// <summary>From the pelvis up to the base of the neck.</summary>
    public const float NeckHeight = CharacterModel.HeadCentre - CharacterModel.HeadRadius - PelvisHeight;
    public const float HeadRadius = CharacterModel.HeadRadius;
    public const float ShoulderX = ChestHalfWidth + 0.045f;
    /// <summary>From the pelvis up to the shoulder joints.</summary>
    public const float ShoulderRise = CharacterModel.ShoulderHeight - 0.02f - PelvisHeight;
    public const float UpperArmLength = 0.22f;
    public const float ForearmLength = 0.205f;

    /// <summary>The torso's half width and half depth at the waist and at the shoulders.</summary>
    public const float WaistHalfWidth = 0.15f, WaistHalfDepth = 0.1f;
    public const float ChestHalfWidth = CharacterModel.ShoulderHalfWidth - 0.02f, ChestHalfDepth = 0.118f;
}

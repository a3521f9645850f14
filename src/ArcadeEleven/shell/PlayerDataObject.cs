using ArcadeEleven.Platform;

namespace ArcadeEleven.Shell;

/// <summary>One player's record, on a child object of his team's object. The scene sets every value.</summary>
public sealed class PlayerDataObject : Behaviour
{
    public string PlayerName = "";
    public int PlayerNumber;
    public string PlayerPosition = "";
    public bool IsLeftHanded;
    /// <summary>Skin material index, 0 to 7.</summary>
    public int PlayerSkinColor;
    /// <summary>Eye material index, 0 to 5.</summary>
    public int PlayerEyesColor;
    /// <summary>Which of the nine hair shapes, 0 to 8.</summary>
    public int PlayerHairType;
    /// <summary>Hair material index, 0 to 4.</summary>
    public int PlayerHairColor;
    public int PlayerControl;
    public int PlayerDribble;
    public int PlayerMarking;
    public int PlayerSpeed;
    public int PlayerStamina;
    public int PlayerShotPower;
    public int PlayerFinishing;
    public int PlayerGoalkeeping;
}

using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>The seven character templates, in the order the game addresses them.</summary>
public static class CharacterTemplates
{
    public const int HomeMenuFigure = 0;
    public const int AwayMenuFigure = 1;
    public const int HomeOutfield = 2;
    public const int AwayOutfield = 3;
    public const int HomeGoalkeeper = 4;
    public const int AwayGoalkeeper = 5;
    public const int Referee = 6;

    /// <summary>In a goalkeeper's hands, in front of his chest.</summary>
    static readonly Vector3 handsHold = new(0f, 1.02f, 0.36f);
    /// <summary>Over an outfield footballer's head, where a throw-in starts.</summary>
    static readonly Vector3 overheadHold = new(0f, 1.5f, 0.08f);

    public static Template[] Create(WorldMaterials m)
    {
        var footballer = FootballerAnimations.Create();
        var referee = RefereeAnimations.Create();
        // The game dresses footballers and referees from their records; until then they wear the first of each list.
        var (skin, eyes, hair, boots) = (m.PlayerBodyType0Materials[0], m.PlayerEyesMaterials[0], m.PlayerHairMaterials[0], m.PlayerBootsMaterials[0]);
        CharacterLook Menu(string name, Material menuSkin, Material menuHair, Material[] kit) =>
            new(name, CharacterRole.MenuFigure, footballer, menuSkin, eyes, menuHair, 0, kit[0], kit[0], kit[0], boots, null);
        CharacterLook Outfield(string name, Material[] kit) =>
            new(name, CharacterRole.Outfield, footballer, skin, eyes, hair, 0, kit[0], kit[0], kit[0], boots, overheadHold);
        // The keeper's own colour on shirt and socks; the side's kit on his shorts.
        CharacterLook Keeper(string name, Material keeperKit, Material[] kit) =>
            new(name, CharacterRole.Goalkeeper, footballer, skin, eyes, hair, 0, keeperKit, kit[0], keeperKit, boots, handsHold);

        CharacterLook[] looks =
        [
            Menu("HomeMenuFigure", m.HomeBodyMaterial, m.HomeHairMaterial, m.HomeTeamMaterials),
            Menu("AwayMenuFigure", m.AwayBodyMaterial, m.AwayHairMaterial, m.AwayTeamMaterials),
            Outfield("HomeOutfield", m.HomeTeamMaterials),
            Outfield("AwayOutfield", m.AwayTeamMaterials),
            Keeper("HomeGoalkeeper", m.HomeKeeperKit, m.HomeTeamMaterials),
            Keeper("AwayGoalkeeper", m.AwayKeeperKit, m.AwayTeamMaterials),
            new("Referee", CharacterRole.Referee, referee, skin, eyes, hair, 1, m.RefereeKit, m.RefereeKit, m.RefereeKit, boots, null),
        ];
        return Array.ConvertAll(looks, look => new Template(look.name, (scene, parent) => CharacterRig.Build(scene, parent, look)));
    }
}

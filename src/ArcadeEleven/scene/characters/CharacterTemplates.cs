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
    static readonly Vector3 handsHold = new(0f, 0.86f, 0.3f);
    /// <summary>Over an outfield footballer's head, where a throw-in starts.</summary>
    static readonly Vector3 overheadHold = new(0f, 1.5f, 0.08f);

    public static Template[] Create(WorldMaterials m)
    {
        var footballer = FootballerAnimations.Create();
        var referee = RefereeAnimations.Create();
        var boots = m.Boots[0];
        CharacterLook Menu(string name, Material skin, Material hair, Material[] kit) =>
            new(name, CharacterRole.MenuFigure, footballer, skin, m.Eyes[0], hair, 0, kit[0], kit[0], kit[0], boots, null);
        CharacterLook Outfield(string name, Material[] kit) =>
            new(name, CharacterRole.Outfield, footballer, m.Skin[0], m.Eyes[0], m.Hair[0], 0, kit[0], kit[0], kit[0], boots, overheadHold);
        // The keeper's own colour on shirt and socks; the side's kit on his shorts.
        CharacterLook Keeper(string name, Material keeperKit, Material[] kit) =>
            new(name, CharacterRole.Goalkeeper, footballer, m.Skin[0], m.Eyes[0], m.Hair[0], 0, keeperKit, kit[0], keeperKit, boots, handsHold);

        CharacterLook[] looks =
        [
            Menu("HomeMenuFigure", m.HomeBody, m.HomeHair, m.HomeKit),
            Menu("AwayMenuFigure", m.AwayBody, m.AwayHair, m.AwayKit),
            Outfield("HomeOutfield", m.HomeKit),
            Outfield("AwayOutfield", m.AwayKit),
            Keeper("HomeGoalkeeper", m.HomeKeeperKit, m.HomeKit),
            Keeper("AwayGoalkeeper", m.AwayKeeperKit, m.AwayKit),
            new("Referee", CharacterRole.Referee, referee, m.Skin[0], m.Eyes[0], m.Hair[0], 1,
                m.RefereeKit, m.RefereeKit, m.RefereeKit, boots, null),
        ];
        return Array.ConvertAll(looks, look => new Template(look.name, (scene, parent) => CharacterRig.Build(scene, parent, look)));
    }
}

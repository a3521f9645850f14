/*
 * Builds the game world, places copies of its character templates and checks the parts, size and
 * materials the rest of the game relies on. Placed sets a model up under an anchor, and Hierarchy
 * flattens it so that parts can be looked up by layer. The tests then compare the model with the
 * world's shared materials by reference, so an equal copy of a material would not pass.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.SceneData.Characters;

public sealed class CharacterModelTests
{
    /// <summary>A template placed the way the game places it: under an anchor at height 1, at (0, -1, 0), scale 1.5.</summary>
    static (GameWorld world, GameObject model) Placed(int template)
    {
        var scene = new Scene(seed: 5);
        var world = WorldBuilder.Build(scene);
        var anchor = scene.CreateObject("anchor");
        anchor.transform.position = new Vector3(3f, 1f, -2f);
        // The anchor's height of 1 and the local offset of -1 cancel out, which puts the model's
        // root at world height 0; the height checks depend on that.
        var model = scene.Instantiate(world.CharactersPrefabs[template], anchor.transform);
        model.transform.localPosition = new Vector3(0f, -1f, 0f);
        model.transform.localScale = new Vector3(1.5f);
        return (world, model);
    }

    /// <summary>
    /// Walks depth first with the root at the front. Inactive objects are included, so the hair
    /// shapes that are switched off are found as well.
    /// </summary>
    static List<Transform> Hierarchy(Transform t)
    {
        var all = new List<Transform> { t };
        foreach (var child in t.Children) all.AddRange(Hierarchy(child));
        return all;
    }

    [Theory]
    [InlineData(CharacterTemplates.HomeMenuFigure, false)]
    [InlineData(CharacterTemplates.AwayMenuFigure, false)]
    [InlineData(CharacterTemplates.HomeOutfield, true)]
    [InlineData(CharacterTemplates.AwayOutfield, true)]
    [InlineData(CharacterTemplates.HomeGoalkeeper, true)]
    [InlineData(CharacterTemplates.AwayGoalkeeper, true)]
    [InlineData(CharacterTemplates.Referee, false)]
    public void A_model_has_the_parts_the_game_finds_by_layer(int template, bool holdsBall)
    {
        var (_, model) = Placed(template);
        var parts = Hierarchy(model.transform);
        // Gives null when no part is on the layer and throws when two are, so each lookup also
        // checks that the part is unique.
        Transform? OnLayer(int layer) => parts.SingleOrDefault(t => t.gameObject.layer == layer);

        Assert.NotNull(model.GetComponent<Animator>()?.controller);
        Assert.Same(model.GetComponent<Animator>(), model.GetComponent<CharacterModel>()!.animator);

        var body = OnLayer(PhysicsLayers.Body)!.gameObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(2, body.materials.Count);

        Assert.NotNull(OnLayer(PhysicsLayers.Boots)!.gameObject.GetComponent<MeshRenderer>());

        var hair = OnLayer(PhysicsLayers.HairParent)!;
        Assert.Equal(9, hair.childCount);
        Assert.All(hair.Children, shape => Assert.NotNull(shape.gameObject.GetComponent<MeshRenderer>()?.material));
        // All nine shapes exist on the model, but just one may be switched on, or several
        // hairstyles would show at once.
        Assert.Single(hair.Children, shape => shape.gameObject.activeSelf);

        // Several parts may share the kit layer, so this only asks for one at least and does not
        // use the unique lookup.
        Assert.Contains(parts, t => t.gameObject.layer == PhysicsLayers.Kit);
        Assert.Equal(holdsBall, OnLayer(PhysicsLayers.BallHold) is not null);
    }

    [Theory]
    [InlineData(CharacterTemplates.HomeOutfield)]
    [InlineData(CharacterTemplates.AwayGoalkeeper)]
    [InlineData(CharacterTemplates.Referee)]
    public void Placed_by_the_game_a_model_stands_on_the_ground_about_two_units_tall(int template)
    {
        var (_, model) = Placed(template);
        var renderers = model.GetComponentsInChildren<MeshRenderer>();
        // Takes the part as an upright shape one unit high around its centre: at height 1 with a
        // world scale of 0.5 it reaches from 0.75 to 1.25.
        float Bottom(MeshRenderer r) => r.transform.position.Y - r.transform.lossyScale.Y / 2f;
        float Top(MeshRenderer r) => r.transform.position.Y + r.transform.lossyScale.Y / 2f;

        // The third argument is a tolerance, so the lowest part may be up to 0.01 off the ground.
        Assert.Equal(0f, renderers.Min(Bottom), 0.01f);
        Assert.InRange(renderers.Max(Top), 1.8f, 2.1f);
    }

    [Theory]
    [InlineData(CharacterTemplates.HomeMenuFigure, true)]
    [InlineData(CharacterTemplates.AwayMenuFigure, false)]
    [InlineData(CharacterTemplates.HomeOutfield, true)]
    [InlineData(CharacterTemplates.AwayOutfield, false)]
    public void A_side_s_figures_wear_its_worn_kit_and_menu_figures_its_menu_skin_and_hair(int template, bool home)
    {
        var (world, model) = Placed(template);
        var m = world.Materials;
        var character = model.GetComponent<CharacterModel>()!;
        // The first material in a side's list is the kit being worn, and the parts must share that
        // very object.
        Assert.All(character.kitParts, part => Assert.Same((home ? m.HomeTeamMaterials : m.AwayTeamMaterials)[0], part.material));
        // Skin and hair are compared for menu figures only; the outfield templates end here with
        // their kit checked.
        if (character.role != CharacterRole.MenuFigure) return;
        Assert.Same(home ? m.HomeBodyMaterial : m.AwayBodyMaterial, character.body.materials[0]);
        Assert.All(character.hairShapes, shape => Assert.Same(home ? m.HomeHairMaterial : m.AwayHairMaterial, shape.material));
    }

    [Fact]
    public void A_goalkeeper_wears_a_colour_of_his_own_and_holds_the_ball_in_front_of_him()
    {
        var (world, model) = Placed(CharacterTemplates.HomeGoalkeeper);
        var character = model.GetComponent<CharacterModel>()!;
        var shirt = character.kitParts.Single(p => p.GetComponent<CharacterPart>()!.kind == CharacterPartKind.Shirt);
        // His shirt must differ from both sides' kits, not just his own team's.
        Assert.NotSame(world.Materials.HomeTeamMaterials[0], shirt.material);
        Assert.NotSame(world.Materials.AwayTeamMaterials[0], shirt.material);

        // Measured from the model's root, which stands at ground level. Neither the anchor nor the
        // model is turned here, so world Z serves as the direction in front of him.
        var hold = character.ballHoldPoint!.position - model.transform.position;
        Assert.True(hold.Z > 0.3f && hold.Y is > 0.8f and < 1.8f, $"held at {hold} from the feet");
    }
}

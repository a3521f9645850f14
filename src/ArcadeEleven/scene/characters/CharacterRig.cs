/*
 * Turns a CharacterLook into a tree of objects under one root. Build creates the animator and the
 * CharacterModel first, then makes the drawn pieces through Part and records them in the model, so
 * that other code can reach them without searching the tree. Positions are in model units with the
 * feet at y = 0, and scaling is left to whoever places the root.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>Builds one character model: the root with its animator and the parts on their physics layers.</summary>
public static class CharacterRig
{
    public static GameObject Build(Scene scene, Transform? parent, CharacterLook look)
    {
        var root = scene.CreateObject(look.name, parent);
        var animator = root.AddComponent<Animator>();
        animator.controller = look.controller;
        var model = root.AddComponent(new CharacterModel { role = look.role, animator = animator });

        // The sphere stands for the head alone: 0.32 across around y = 1.23, so it spans 1.07 to
        // 1.39.
        model.body = Part(root, "Body", PhysicsLayers.Body, CharacterPartKind.Body, MeshShape.Sphere,
            new(0f, CharacterModel.HeadCentre, 0f), new(2f * CharacterModel.HeadRadius), look.skin);
        // Added after Part has set the skin, which keeps the order [skin, eyes].
        model.body.materials.Add(look.eyes);

        // The boxes overlap a little so that no gap shows: socks 0.09 to 0.57, shorts 0.51 to
        // 0.69, shirt 0.68 to 1.08.
        model.kitParts.Add(Part(root, "Shirt", PhysicsLayers.Kit, CharacterPartKind.Shirt, MeshShape.Box,
            new(0f, 0.88f, 0f), new(0.44f, 0.4f, 0.24f), look.shirt));
        model.kitParts.Add(Part(root, "Shorts", PhysicsLayers.Kit, CharacterPartKind.Shorts, MeshShape.Box,
            new(0f, 0.6f, 0f), new(0.4f, 0.18f, 0.24f), look.shorts));
        model.kitParts.Add(Part(root, "LeftSock", PhysicsLayers.Kit, CharacterPartKind.LeftSock, MeshShape.Box,
            new(-CharacterModel.HipHalfWidth, 0.33f, 0f), new(0.12f, 0.48f, 0.13f), look.socks));
        model.kitParts.Add(Part(root, "RightSock", PhysicsLayers.Kit, CharacterPartKind.RightSock, MeshShape.Box,
            new(CharacterModel.HipHalfWidth, 0.33f, 0f), new(0.12f, 0.48f, 0.13f), look.socks));

        model.boots = Part(root, "Boots", PhysicsLayers.Boots, CharacterPartKind.Boots, MeshShape.Box,
            new(0f, 0.04f, 0.03f), new(0.32f, 0.08f, 0.24f), look.boots);

        var hairParent = scene.CreateObject("Hair", root.transform);
        hairParent.layer = PhysicsLayers.HairParent;
        // Sits at the head's centre, so the style offsets count from there and not from the feet.
        hairParent.transform.localPosition = new(0f, CharacterModel.HeadCentre, 0f);
        hairParent.AddComponent(new CharacterPart { kind = CharacterPartKind.HairParent });
        model.hairParent = hairParent.transform;
        // Every style is built and just the chosen one is active. A hairStyle outside the list
        // leaves them all hidden, and ActiveHair then gives null.
        for (int style = 0; style < HairStyles.All.Count; style++)
        {
            var s = HairStyles.All[style];
            var shape = Part(hairParent, s.name, 0, CharacterPartKind.Hair, s.shape, s.offset, s.size, look.hair);
            shape.GetComponent<CharacterPart>()!.index = style;
            shape.gameObject.SetActive(style == look.hairStyle);
            model.hairShapes.Add(shape);
        }

        // Without a hold point, as for menu figures and the referee, ballHoldPoint stays null.
        if (look.ballHold is { } hold)
        {
            var point = scene.CreateObject("BallHold", root.transform);
            point.layer = PhysicsLayers.BallHold;
            point.transform.localPosition = hold;
            point.AddComponent(new CharacterPart { kind = CharacterPartKind.BallHold });
            model.ballHoldPoint = point.transform;
        }
        return root;
    }

    /// <summary>
    /// Size goes into the object's own scale, so parts hang under the unscaled root or hair parent;
    /// under another part they would be stretched by its size.
    /// </summary>
    static MeshRenderer Part(GameObject parent, string name, int layer, CharacterPartKind kind, MeshShape shape,
        Vector3 position, Vector3 size, Material material)
    {
        var go = parent.scene.CreateObject(name, parent.transform);
        go.layer = layer;
        go.transform.localPosition = position;
        go.transform.localScale = size;
        go.AddComponent(new CharacterPart { kind = kind });
        var renderer = go.AddComponent(new MeshRenderer { shape = shape });
        renderer.material = material;
        return renderer;
    }
}

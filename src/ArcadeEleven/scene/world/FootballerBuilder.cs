using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation.Labels;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// The eleven footballers of one side: a root with the footballer's trigger volume and a kinematic body, a
/// pass-blocking volume, a name label and four highlight rings. Roots start inactive; the match intro dresses them
/// with character models and activates them.
/// </summary>
internal static class FootballerBuilder
{
    public const float OutfieldSpeed = 10.5f;
    /// <summary>A keeper dives at 3.5 times his pace: any quicker and no shot on target beats him.</summary>
    public const float KeeperSpeed = 7f;
    public const float VolumeRadius = 1.1f;
    const float PassBlockRadius = 0.9f;
    /// <summary>A human's disc, its edge and its band, across; the state rings are 2.4.</summary>
    const float DiscSize = 3.4f;
    const float EdgeSize = 3.8f;
    const float BandSize = 2.7f;
    /// <summary>A human's tag over his footballer, a little larger than the names and bold.</summary>
    const float TagSize = 22f;

    public static PlayerController[] Build(Scene scene, bool home, MatchAnchors anchors, WorldMaterials m)
    {
        var side = WorldParts.Group(scene, home ? "HomeTeam" : "AwayTeam");
        var initial = home ? anchors.HomeInitial : anchors.AwayInitial;
        var attack = home ? anchors.HomeAttack : anchors.AwayAttack;
        var defence = home ? anchors.HomeDefense : anchors.AwayDefense;
        var roster = new PlayerController[initial.Length];
        for (int place = 0; place < roster.Length; place++)
        {
            bool keeper = place == 0;
            var root = scene.CreateObject($"{(home ? "Home" : "Away")}Player{place}", side.transform);
            root.layer = home ? PhysicsLayers.HomeFootballer : PhysicsLayers.AwayFootballer;
            root.transform.position = initial[place].position;
            root.AddComponent(new SphereCollider { radius = VolumeRadius, isTrigger = true });
            root.AddComponent(new Rigidbody { isKinematic = true, useGravity = false });

            var block = scene.CreateObject("PassBlock", root.transform);
            block.layer = home ? PhysicsLayers.HomePassBlock : PhysicsLayers.AwayPassBlock;
            block.AddComponent(new CapsuleCollider { radius = PassBlockRadius, height = 2f, isTrigger = true });

            var label = scene.CreateObject("NameLabel", root.transform);
            label.transform.localPosition = new Vector3(0f, 1.5f, 0f);
            var name = label.AddComponent(new TextLabel3D { characterSize = 0f });
            // After the name label, which the footballer takes as the first label among his parts. Standing on the
            // top of his head, so it never covers him at any distance, with his name standing on it.
            var tag = scene.CreateObject("HumanTag", root.transform);
            tag.transform.localPosition = new Vector3(0f, 1.4f, 0f);
            var tagLabel = tag.AddComponent(new TextLabel3D
            {
                characterSize = 0f,
                fontSize = TagSize,
                bold = true,
                above = true,
                priority = NameTagPriority.HumanTag,
            });
            name.standsOn = tagLabel;

            var player = root.AddComponent(new PlayerController
            {
                HomePlayer = home,
                IsGoalkeeper = keeper,
                InitialPosition = initial[place],
                AttackPosition = attack[place],
                DefensePosition = defence[place],
                PlayerSpeed = keeper ? KeeperSpeed : OutfieldSpeed,
                // A keeper keeps to his area but rushes out at full pace; outfield players jog into shape.
                GoToAttackSpeed = keeper ? 0.6f : 0.8f,
                GoToDefenseSpeed = keeper ? 1f : 0.9f,
                ParticleHighlightObjects = Highlights(root, m),
                HumanMark = Mark(root, tagLabel, m),
            });
            roster[place] = player;
            root.SetActive(false);
        }
        return roster;
    }

    /// <summary>
    /// A human's disc, wider than the state rings, on a dark edge a little wider still, and the dark band over it a
    /// little wider than the state rings, so his colour shows as a rim round whatever state is lit; all start hidden.
    /// </summary>
    static HumanMark Mark(GameObject root, TextLabel3D tag, WorldMaterials m)
    {
        var feet = root.transform.position + new Vector3(0f, -0.988f, 0f);
        GameObject Disc(string name, float size, float lift, Material material)
        {
            var shown = WorldParts.Visual(root, name, MeshShape.Cylinder, feet + new Vector3(0f, lift, 0f), new Vector3(size, 0.005f, size), material).gameObject;
            shown.SetActive(false);
            return shown;
        }
        var edge = Disc("HumanEdge", EdgeSize, 0f, m.HumanEdge);
        var disc = Disc("HumanDisc", DiscSize, 0.002f, m.HumanDiscs[0]);
        var band = Disc("HumanBand", BandSize, 0.005f, m.HumanEdge);
        return new HumanMark(disc.GetComponent<MeshRenderer>()!, edge, band, tag, m.HumanDiscs);
    }

    /// <summary>Rings at the feet, in the order plain, shot armed, pressing, pass armed; all start hidden.</summary>
    static GameObject[] Highlights(GameObject root, WorldMaterials m)
    {
        var rings = new GameObject[m.Highlights.Length];
        for (int i = 0; i < rings.Length; i++)
        {
            float size = i == 0 ? 2f : 2.4f;
            var ring = WorldParts.Visual(root, $"Highlight{i}", MeshShape.Cylinder, root.transform.position + new Vector3(0f, -0.98f + 0.002f * i, 0f),
                new Vector3(size, 0.005f, size), m.Highlights[i]).gameObject;
            ring.SetActive(false);
            rings[i] = ring;
        }
        return rings;
    }
}

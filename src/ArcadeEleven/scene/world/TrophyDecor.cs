using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// The trophies the captain can lift, one for each "levantar-taca-" lift the footballers know, each built from
/// primitives in gold or silver. They all stand where the captain's raised hands hold the trophy.
/// </summary>
internal static class TrophyDecor
{
    /// <summary>The captain's hands, raised over his head, reach this far above his feet and in front of him.</summary>
    public const float HandsHeight = 2.2f, HandsReach = 0.05f;
    /// <summary>Larger than life, so the trophy reads from the camera across the pitch.</summary>
    const float Scale = 1.4f;

    /// <summary>The trophies' finishes: polished and shaded gold and silver, and a dark wooden plinth.</summary>
    sealed class Metals
    {
        public readonly Material Gold = Metal("TrophyGold", 0.98f, 0.78f, 0.22f);
        public readonly Material DarkGold = Metal("TrophyDarkGold", 0.72f, 0.52f, 0.12f);
        public readonly Material Silver = Metal("TrophySilver", 0.86f, 0.88f, 0.92f);
        public readonly Material DarkSilver = Metal("TrophyDarkSilver", 0.56f, 0.59f, 0.66f);
        public readonly Material Plinth = Metal("TrophyPlinth", 0.16f, 0.1f, 0.07f);
    }

    /// <summary>Index by trophy ID: a gold two-handled cup, a tall silver urn, a gold globe held up by silver ribs.</summary>
    public static GameObject[] Build(GameObject parent, Vector3 hands, float yaw)
    {
        var trophies = new GameObject[FootballerAnimations.TrophyCount];
        for (int id = 0; id < trophies.Length; id++)
        {
            var trophy = parent.scene.CreateObject($"Trophy{id}", parent.transform);
            trophy.transform.position = hands;
            trophy.transform.rotation = MathEx.Euler(0f, yaw, 0f);
            trophy.transform.localScale = new Vector3(Scale);
            trophies[id] = trophy;
        }
        var m = new Metals();
        Cup(trophies[0], m);
        Urn(trophies[1], m);
        Globe(trophies[2], m);
        return trophies;
    }

    /// <summary>A wide bowl on a short stem, a handle either side.</summary>
    static void Cup(GameObject t, Metals m)
    {
        Part(t, "Foot", MeshShape.Cylinder, new(0f, 0.04f, 0f), new(0.36f, 0.04f, 0.36f), m.DarkGold);
        Part(t, "Stem", MeshShape.Cylinder, new(0f, 0.2f, 0f), new(0.1f, 0.13f, 0.1f), m.Gold);
        Part(t, "Knot", MeshShape.Sphere, new(0f, 0.22f, 0f), new(0.17f), m.DarkGold);
        Part(t, "Bowl", MeshShape.Sphere, new(0f, 0.5f, 0f), new(0.5f, 0.46f, 0.5f), m.Gold);
        Part(t, "Rim", MeshShape.Cylinder, new(0f, 0.66f, 0f), new(0.46f, 0.05f, 0.46f), m.Gold);
        for (int side = -1; side <= 1; side += 2)
            Part(t, side < 0 ? "LeftHandle" : "RightHandle", MeshShape.Capsule, new(side * 0.3f, 0.53f, 0f),
                new(0.06f, 0.1f, 0.06f), m.DarkGold, MathEx.Euler(0f, 0f, side * 25f));
    }

    /// <summary>An urn on a dark plinth, tall handles either side, a domed lid with a ball on top: the tallest.</summary>
    static void Urn(GameObject t, Metals m)
    {
        Part(t, "Plinth", MeshShape.Box, new(0f, 0.07f, 0f), new(0.3f, 0.14f, 0.3f), m.Plinth);
        Part(t, "Foot", MeshShape.Cone, new(0f, 0.22f, 0f), new(0.24f, 0.16f, 0.24f), m.DarkSilver, MathEx.Euler(180f, 0f, 0f));
        Part(t, "Body", MeshShape.Cylinder, new(0f, 0.44f, 0f), new(0.34f, 0.16f, 0.34f), m.Silver);
        Part(t, "Shoulder", MeshShape.Sphere, new(0f, 0.6f, 0f), new(0.34f, 0.16f, 0.34f), m.Silver);
        Part(t, "Band", MeshShape.Cylinder, new(0f, 0.4f, 0f), new(0.36f, 0.025f, 0.36f), m.DarkSilver);
        Part(t, "Neck", MeshShape.Cylinder, new(0f, 0.72f, 0f), new(0.14f, 0.06f, 0.14f), m.DarkSilver);
        Part(t, "Lid", MeshShape.Sphere, new(0f, 0.8f, 0f), new(0.24f, 0.14f, 0.24f), m.Silver);
        Part(t, "Finial", MeshShape.Sphere, new(0f, 0.9f, 0f), new(0.09f), m.DarkSilver);
        for (int side = -1; side <= 1; side += 2)
            Part(t, side < 0 ? "LeftHandle" : "RightHandle", MeshShape.Capsule, new(side * 0.22f, 0.56f, 0f),
                new(0.05f, 0.13f, 0.05f), m.DarkSilver, MathEx.Euler(0f, 0f, side * -10f));
    }

    /// <summary>A globe of gold cradled in three silver ribs over a round base.</summary>
    static void Globe(GameObject t, Metals m)
    {
        Part(t, "Base", MeshShape.Cylinder, new(0f, 0.06f, 0f), new(0.32f, 0.06f, 0.32f), m.DarkSilver);
        Part(t, "Column", MeshShape.Cylinder, new(0f, 0.2f, 0f), new(0.12f, 0.08f, 0.12f), m.Silver);
        for (int rib = 0; rib < 3; rib++)
        {
            float yaw = 120f * rib;
            var outward = Vector3.Transform(new Vector3(0f, 0f, 0.11f), MathEx.Euler(0f, yaw, 0f));
            Part(t, $"Rib{rib}", MeshShape.Capsule, new Vector3(0f, 0.4f, 0f) + outward, new(0.05f, 0.13f, 0.05f), m.Silver,
                MathEx.Euler(20f, yaw, 0f));
        }
        Part(t, "Globe", MeshShape.Sphere, new(0f, 0.62f, 0f), new(0.36f), m.Gold);
        Part(t, "Equator", MeshShape.Cylinder, new(0f, 0.62f, 0f), new(0.38f, 0.015f, 0.38f), m.DarkGold);
    }

    /// <summary>A piece at a position in the trophy's own frame.</summary>
    static void Part(GameObject trophy, string name, MeshShape shape, Vector3 local, Vector3 scale, Material material,
        Quaternion? rotation = null)
    {
        var r = WorldParts.Visual(trophy, name, shape, Vector3.Zero, scale, material);
        r.transform.localPosition = local;
        r.transform.localRotation = rotation ?? Quaternion.Identity;
    }

    static Material Metal(string name, float r, float g, float b) => new(name) { color = new Vector4(r, g, b, 1f) };
}

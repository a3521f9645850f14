/*
 * Redraws the children of the menu's spotlight object as a lit stage, in two phases. Podiums and
 * lamp housings come first as solid, lit shapes; pools and beams are then added over them as
 * light, with depth writing off. Cylinders supply the place and size of podiums and pools, cones
 * those of lamps, and each beam joins a lamp to the pool nearest it. Owns is the shared test: the
 * scene renderer uses it to leave these shapes out, and Draw uses it to pick them up.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// The menu spotlight: the flat discs under the "SpotLight" object become lit podiums with a soft pool of light, and
/// its cones become lamps with a faint beam falling to the pool below.
/// </summary>
public sealed unsafe class SpotlightPainter : IDisposable
{
    static readonly Vector4 podium = new(0.11f, 0.14f, 0.22f, 1f);
    static readonly Vector4 housing = new(0.16f, 0.17f, 0.2f, 1f);
    static readonly TextureHandle glow = new(new GlowTexture());

    /// <summary>
    /// Unit shapes, stretched to size at each draw. The round ones have radius 1 and scale by a
    /// radius; the quad has side 1 and scales by a diameter.
    /// </summary>
    readonly Mesh disc = Raylib.GenMeshCylinder(1f, 1f, 24);
    readonly Mesh quad = Raylib.GenMeshPlane(1f, 1f, 1, 1);
    readonly Mesh beam = Raylib.GenMeshCone(1f, 1f, 20);
    readonly Mesh lamp = Raylib.GenMeshCone(1f, 1f, 12);
    readonly TextureLibrary textures;
    readonly LitMaterial lit;
    readonly Texture2D plain;
    Material unlit = Raylib.LoadMaterialDefault();
    GameObject? spotLight;
    bool searched;

    public SpotlightPainter(TextureLibrary textures, LitMaterial lit)
    {
        this.textures = textures;
        this.lit = lit;
        // The default material's own texture, kept so that untextured draws and Dispose can put it
        // back.
        plain = unlit.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>The renderers this painter draws in place of their plain primitive.</summary>
    public bool Owns(MeshRenderer renderer) =>
        renderer.shape is MeshShape.Cylinder or MeshShape.Cone
        && renderer.transform.parent?.gameObject.name == SpotLightController.ObjectName;

    public void Draw(Scene scene)
    {
        // The lookup by name runs on the first draw and its result is kept, even when nothing was
        // found.
        if (!searched)
        {
            spotLight = scene.Find(SpotLightController.ObjectName);
            searched = true;
        }
        if (spotLight is not { activeInHierarchy: true }) return;
        var renderers = spotLight.GetComponentsInChildren<MeshRenderer>();
        // Owns accepts direct children of the spotlight object, while the search above also
        // returns deeper ones.
        var pools = renderers.Where(r => r.IsDrawn && r.shape == MeshShape.Cylinder && Owns(r)).ToList();
        var lamps = renderers.Where(r => r.IsDrawn && r.shape == MeshShape.Cone && Owns(r)).ToList();
        // The first pool's colour tints all the pools and beams; white stands in when there is no
        // pool or it has no material.
        var colour = pools.FirstOrDefault()?.material?.color ?? Vector4.One;

        foreach (var pool in pools) Podium(pool);
        foreach (var l in lamps) Lamp(l);
        // Light adds to what is behind it and hides nothing: no depth written.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.Additive);
        foreach (var pool in pools) Pool(pool, colour);
        // With no pools Nearest gives null, and the lamp is left without a beam.
        foreach (var l in lamps)
            if (Nearest(l, pools) is { } below) Beam(l, below, colour);
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>A low round podium the size of the disc, a little below where the pool lies.</summary>
    void Podium(MeshRenderer pool)
    {
        var (centre, radius) = Footprint(pool);
        // The cylinder mesh rises from its base, so lowering it by its own height puts its top at
        // the disc's centre. For a disc at height 0.5 the podium runs from 0.38 to 0.5, and the
        // pool lies at 0.51, clear of its surface.
        var place = Matrix4x4.CreateScale(radius, 0.12f, radius) * Matrix4x4.CreateTranslation(centre - new Vector3(0f, 0.12f, 0f));
        MeshDraws.Draw(disc, lit.With(null, podium), CoordinateMap.ModelMatrix(Matrix4x4.Identity, place));
    }

    void Pool(MeshRenderer pool, Vector4 colour)
    {
        var (centre, radius) = Footprint(pool);
        var place = Matrix4x4.CreateScale(2f * radius, 1f, 2f * radius) * Matrix4x4.CreateTranslation(centre + new Vector3(0f, 0.01f, 0f));
        MeshDraws.Draw(quad, Unlit(textures.Get(glow, TextureUse.Surface), colour with { W = 0.9f }), CoordinateMap.ModelMatrix(Matrix4x4.Identity, place));
    }

    void Lamp(MeshRenderer l)
    {
        var t = l.transform;
        var size = t.lossyScale;
        // A housing opening downward: the cone stands on its wide end.
        var place = Matrix4x4.CreateScale(size.X * 0.5f, size.Y, size.Z * 0.5f)
            * Matrix4x4.CreateTranslation(t.position - new Vector3(0f, size.Y * 0.5f, 0f));
        MeshDraws.Draw(lamp, lit.With(null, housing), CoordinateMap.ModelMatrix(Matrix4x4.Identity, place));
    }

    void Beam(MeshRenderer l, MeshRenderer pool, Vector4 colour)
    {
        // The beam hangs from the lamp's rim, the same height at which Lamp puts its wide end.
        var top = l.transform.position - new Vector3(0f, l.transform.lossyScale.Y * 0.5f, 0f);
        var (centre, radius) = Footprint(pool);
        float height = top.Y - centre.Y;
        // A lamp level with its pool or below it has nowhere to shine down to.
        if (height <= 0f) return;
        // The wide end lies on the pool at 0.8 of its radius and the tip reaches the rim: a rim at
        // 4 over a pool at 0.5 gives a beam 3.5 tall.
        var place = Matrix4x4.CreateScale(radius * 0.8f, height, radius * 0.8f) * Matrix4x4.CreateTranslation(centre);
        // Additive blending scales the colour by its alpha, so 0.07 adds a faint 7 percent of it,
        // against 90 percent for the pool.
        MeshDraws.Draw(beam, Unlit(null, colour with { W = 0.07f }), CoordinateMap.ModelMatrix(Matrix4x4.Identity, place));
    }

    /// <summary>
    /// The radius is half the X scale, so a disc scaled to 4 has radius 2; the Z scale is not read,
    /// and the disc is taken as round.
    /// </summary>
    static (Vector3 centre, float radius) Footprint(MeshRenderer pool) =>
        (pool.transform.position, pool.transform.lossyScale.X * 0.5f);

    /// <summary>
    /// Distance is measured over the ground, ignoring height; squared values order the pools just
    /// as well. An empty list gives null.
    /// </summary>
    static MeshRenderer? Nearest(MeshRenderer l, List<MeshRenderer> pools) =>
        pools.MinBy(p => Vector2.DistanceSquared(new(p.transform.position.X, p.transform.position.Z), new(l.transform.position.X, l.transform.position.Z)));

    /// <summary>
    /// Sets up the one shared material and returns it, so each result must be drawn before the next
    /// call overwrites it. Without a texture the plain one goes back in, or a beam would keep the
    /// pool's glow.
    /// </summary>
    Material Unlit(Texture2D? texture, Vector4 colour)
    {
        ref var albedo = ref unlit.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = ColorMath.ToColor(colour);
        albedo.Texture = texture ?? plain;
        return unlit;
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(disc);
        Raylib.UnloadMesh(quad);
        Raylib.UnloadMesh(beam);
        Raylib.UnloadMesh(lamp);
        // UnloadMaterial also frees textures other than raylib's default, and the glow belongs to
        // the texture library, so the plain texture is restored first.
        unlit.Maps[(int)MaterialMapIndex.Albedo].Texture = plain;
        Raylib.UnloadMaterial(unlit);
    }
}

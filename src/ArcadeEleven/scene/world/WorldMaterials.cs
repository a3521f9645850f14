using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// Every shared material of the scene. The appearance lists are indexed by the player records' codes; kit
/// materials start plain and take a team's kit texture when a side is dressed.
/// </summary>
public sealed class WorldMaterials
{
    /// <summary>Indexed by skin code 0 to 7, from light to dark.</summary>
    public Material[] PlayerBodyType0Materials { get; } = Palette("Skin",
        (0.98f, 0.87f, 0.78f), (0.95f, 0.80f, 0.68f), (0.89f, 0.72f, 0.58f), (0.80f, 0.62f, 0.47f),
        (0.69f, 0.51f, 0.37f), (0.56f, 0.40f, 0.28f), (0.43f, 0.30f, 0.21f), (0.31f, 0.21f, 0.15f));

    public Material[] PlayerEyesMaterials { get; } = Palette("Eyes",
        (0.33f, 0.21f, 0.12f), (0.16f, 0.10f, 0.07f), (0.27f, 0.49f, 0.75f), (0.30f, 0.55f, 0.33f),
        (0.52f, 0.56f, 0.60f), (0.55f, 0.42f, 0.20f));

    public Material[] PlayerHairMaterials { get; } = Palette("Hair",
        (0.08f, 0.07f, 0.07f), (0.35f, 0.22f, 0.12f), (0.86f, 0.72f, 0.42f), (0.62f, 0.26f, 0.12f),
        (0.66f, 0.66f, 0.68f));

    public Material[] PlayerBootsMaterials { get; } = Palette("Boots",
        (0.08f, 0.08f, 0.09f), (0.95f, 0.95f, 0.95f), (0.85f, 0.15f, 0.15f), (0.15f, 0.35f, 0.85f),
        (0.98f, 0.82f, 0.1f), (0.2f, 0.8f, 0.45f));

    /// <summary>Entry 0 is the kit the side wears, entry 1 its other kit.</summary>
    public Material[] HomeTeamMaterials { get; } = [new("HomeKit0"), new("HomeKit1")];
    public Material[] AwayTeamMaterials { get; } = [new("AwayKit0"), new("AwayKit1")];

    /// <summary>Skin and hair of each side's menu figures; they take the captain's look.</summary>
    public Material HomeBodyMaterial { get; }
    public Material HomeHairMaterial { get; }
    public Material AwayBodyMaterial { get; }
    public Material AwayHairMaterial { get; }

    /// <summary>Goalkeepers wear a colour of their own so they stand out from both sides.</summary>
    public Material HomeKeeperKit { get; } = Solid("HomeKeeperKit", 0.55f, 0.85f, 0.2f);
    public Material AwayKeeperKit { get; } = Solid("AwayKeeperKit", 0.98f, 0.55f, 0.1f);
    public Material RefereeKit { get; } = Solid("RefereeKit", 0.1f, 0.1f, 0.12f);

    public Material Ball { get; } = new("Ball") { mainTexture = new TextureHandle(new BallTexture()) };
    public Material Grass { get; } = Solid("Grass", 0.25f, 0.58f, 0.25f);
    public Material GrassStripe { get; } = Solid("GrassStripe", 0.22f, 0.52f, 0.22f);
    public Material Surround { get; } = Solid("Surround", 0.2f, 0.45f, 0.2f);
    public Material Lines { get; } = Solid("Lines", 0.97f, 0.97f, 0.97f);
    public Material GoalFrame { get; } = Solid("GoalFrame", 1f, 1f, 1f);
    public Material Net { get; } = Solid("Net", 0.92f, 0.92f, 0.95f, alpha: 0.35f);
    public Material Boards { get; } = Solid("Boards", 0.12f, 0.3f, 0.7f);
    public Material Stands { get; } = Solid("Stands", 0.36f, 0.38f, 0.42f);
    /// <summary>The front face of each tier, between one row of seats and the next.</summary>
    public Material StandRisers { get; } = Solid("StandRisers", 0.2f, 0.24f, 0.36f);
    public Material FloodlightPole { get; } = Solid("FloodlightPole", 0.55f, 0.57f, 0.6f);
    public Material FloodlightLamps { get; } = Solid("FloodlightLamps", 1f, 1f, 0.92f);

    /// <summary>One material per sponsor, in the order of <see cref="SponsorBoardTexture.Sponsors"/>.</summary>
    public Material[] SponsorBoards { get; } = SponsorBoardTexture.Sponsors
        .Select((name, i) => new Material($"Board{i}") { mainTexture = new TextureHandle(new SponsorBoardTexture(name, i)) })
        .ToArray();
    public Material Podium { get; } = Solid("Podium", 0.85f, 0.7f, 0.25f);
    public Material Backdrop { get; } = Solid("Backdrop", 0.1f, 0.16f, 0.4f);
    public Material SpotLight { get; } = Solid("SpotLight", 1f, 0.95f, 0.75f);
    public Material Bench { get; } = Solid("Bench", 0.3f, 0.32f, 0.36f);

    /// <summary>The user's footballer marks, in the order of the highlight effects: plain, shot, pressing, pass.</summary>
    public Material[] Highlights { get; } = Palette("Highlight",
        (1f, 0.95f, 0.3f), (1f, 0.3f, 0.2f), (0.3f, 0.65f, 1f), (0.3f, 1f, 0.45f));

    /// <summary>Each human's disc at his footballer's feet, in his player colour, P1 first.</summary>
    public Material[] HumanDiscs { get; } = PlayerColours.All
        .Select((c, i) => new Material($"HumanDisc{i}") { color = c })
        .ToArray();
    /// <summary>
    /// The dark edge round a human's disc and, while a command is armed, between it and the state ring: the disc
    /// then reads against the grass and the ring against the disc even where their colours come close.
    /// </summary>
    public Material HumanEdge { get; } = Solid("HumanEdge", 0.06f, 0.08f, 0.1f);

    public WorldMaterials()
    {
        HomeBodyMaterial = Copy("HomeBody", PlayerBodyType0Materials[2]);
        HomeHairMaterial = Copy("HomeHair", PlayerHairMaterials[0]);
        AwayBodyMaterial = Copy("AwayBody", PlayerBodyType0Materials[2]);
        AwayHairMaterial = Copy("AwayHair", PlayerHairMaterials[0]);
    }

    static Material[] Palette(string name, params (float r, float g, float b)[] colours)
    {
        var materials = new Material[colours.Length];
        for (int i = 0; i < colours.Length; i++)
            materials[i] = Solid($"{name}{i}", colours[i].r, colours[i].g, colours[i].b);
        return materials;
    }

    static Material Copy(string name, Material from) => new(name) { color = from.color, mainTexture = from.mainTexture };

    static Material Solid(string name, float r, float g, float b, float alpha = 1f) =>
        new(name) { color = new Vector4(r, g, b, alpha) };
}

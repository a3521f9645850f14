using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>The seven audio sources in the order the game addresses them, and the goal's particle effect.</summary>
internal static class AudioBuilder
{
    /// <summary>Sound ids the host knows how to make, with how long one play lasts (0: until stopped).</summary>
    public static readonly (string role, string clip, bool loop, float length)[] Sources =
    [
        ("MenuMusic", "menu-music", true, 0f),
        ("Ambience", "ambience", true, 0f),
        ("WhistleStart", "whistle-start", false, 0.8f),
        ("WhistleEnd", "whistle-end", false, 1.6f),
        ("Kick", "kick", false, 0.15f),
        ("Goal", "goal", false, 3f),
        ("Frame", "frame", false, 0.5f),
    ];

    public static AudioSource[] Build(Scene scene)
    {
        var root = WorldParts.Group(scene, "Audio");
        return Array.ConvertAll(Sources, s =>
            scene.CreateObject(s.role, root.transform).AddComponent(new AudioSource { clip = s.clip, loop = s.loop, clipLength = s.length }));
    }

    /// <summary>Fireworks high over the middle of the pitch, seen from every match view.</summary>
    public static ParticleEffect GoalParticles(Scene scene)
    {
        var go = scene.CreateObject("GoalParticles");
        go.transform.position = new Vector3(0f, 14f, 20f);
        return go.AddComponent(new ParticleEffect { duration = 3f });
    }
}

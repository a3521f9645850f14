/*
 * Checks that a particle effect runs on scaled game time, ends after its duration and can be
 * played again.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class ParticleEffectTests
{
    const float Frame = 1 / 60f;

    [Fact]
    public void A_particle_effect_plays_for_its_duration_on_game_time()
    {
        var scene = new Scene();
        var effect = scene.CreateObject("goal effect").AddComponent(new ParticleEffect { duration = 0.5f });
        scene.Tick(Frame);
        effect.Play();
        scene.time.timeScale = 0f;
        // A full second of ticks is twice the duration, but at time scale 0 none of it counts.
        for (int i = 0; i < 60; i++) scene.Tick(Frame);
        Assert.True(effect.isPlaying);

        scene.time.timeScale = 1f;
        // 20 frames are 0.33 seconds, under the 0.5 limit; the next 20 reach 0.67 and end it.
        for (int i = 0; i < 20; i++) scene.Tick(Frame);
        Assert.True(effect.isPlaying);
        Assert.Equal(20 * Frame, effect.elapsed, 1e-4f);
        for (int i = 0; i < 20; i++) scene.Tick(Frame);
        Assert.False(effect.isPlaying);

        effect.Play();
        Assert.Equal((true, 0f, 2), (effect.isPlaying, effect.elapsed, effect.PlayCount));
    }
}

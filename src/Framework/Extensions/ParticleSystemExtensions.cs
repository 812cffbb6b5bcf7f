/*
 * Sets a particle system's start colour or its colour over lifetime; a plain Color passes through
 * Gradient.Of and then the gradient overload, which does the assignment.
 */
namespace Velkan.Extensions;

/// <summary>Recolours one particle system, not those below it.</summary>
public static class ParticleSystemExtensions
{
    public static void SetStartColor(this ParticleSystem particles, Color color) => particles.StartColor = color;

    public static void SetColorOverLifetime(this ParticleSystem particles, Gradient color) => particles.ColorOverLife = color;

    public static void SetColorOverLifetime(this ParticleSystem particles, Color color) =>
        particles.SetColorOverLifetime(Gradient.Of(color));
}

/*
 * Keeps an orb's three particle effects together with the scale each was created with. Initialize
 * must run first, since the effects are null until then. OrbitsController plays and resizes them,
 * taking the sphere and nova scales as the base to multiply, and Clear returns the orb to its
 * hidden starting state.
 */
namespace Game.Views.Gameplay;

/// <summary>One squad monster's orb.</summary>
internal sealed class OrbitView : Component
{
    public ParticleSystem ChargeFX { get; private set; } = null!;
    public ParticleSystem SphereFX { get; private set; } = null!;
    public ParticleSystem NovaFX { get; private set; } = null!;
    public float ChargeScale { get; private set; }
    public float SphereScale { get; private set; }
    public float NovaScale { get; private set; }

    public void Initialize(OrbitData data)
    {
        (ChargeFX, ChargeScale) = Make(data.ChargePrefab);
        (SphereFX, SphereScale) = Make(data.SpherePrefab);
        (NovaFX, NovaScale) = Make(data.NovaPrefab);
        SceneObject.Hide();
    }

    public void Clear()
    {
        Reset(ChargeFX, ChargeScale);
        Reset(SphereFX, SphereScale);
        Reset(NovaFX, NovaScale);
        SceneObject.Hide();
    }

    private static void Reset(ParticleSystem effect, float scale)
    {
        effect.Stop();
        // Shrinking and firing leave an effect at another scale, even zero, so the recorded one is
        // put back.
        effect.Transform.SetScale(scale);
    }

    private (ParticleSystem Effect, float Scale) Make(Template<ParticleSystem> template)
    {
        var effect = template.Instantiate(Transform);
        return (effect, effect.Transform.GetScale());
    }
}

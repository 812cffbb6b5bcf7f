/*
 * A claim of gems goes into the model first, and the rest is display. Animate bursts the particles
 * in a ring around the claim's position, sends them one by one to the counter's icon and then
 * gives them back to the factory. Meanwhile a delayed event, timed from the settings and not from
 * any landing, makes the balance count up. Positions are in the local space of the animation view.
 */
using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Credits every claim of gems at once, then shows them flying to the balance.</summary>
internal sealed class RewardsAnimationController : Controller
{
    private readonly GemsBalanceView _gemsCounter;
    private readonly RewardsAnimationView _view;
    private readonly GameModel _model;
    private readonly RewardsAnimationSettings _settings;
    private readonly Factory<RewardParticleView> _factory;

    public RewardsAnimationController(
        GemsBalanceView gemsCounter, RewardsAnimationView view, GameModel model, RewardsAnimationSettings settings)
    {
        _gemsCounter = gemsCounter;
        _view = view;
        _model = model;
        _settings = settings;
        _factory = new(settings.GemParticlePrefab, view.Transform);

        AddListener(RewardsEvents.Claim, OnClaim);
    }

    private static float Draw(FloatRange range) => range.Evaluate(Chance.Looks.Value());

    private void OnClaim(ClaimRewardsData claim)
    {
        if (claim.Type != RewardType.Gems)
            return;

        _model.CreditGems(claim.Amount);
        StartCoroutine(Animate(_view.Transform.InverseTransformPoint(claim.Position)));
        // Comes one FlyingStep after the first gem leaves, so the count may start before that gem
        // lands.
        DispatchEventWithDelay(_settings.UpdateBalanceDelay, GameEvents.GemsBalanceUpdated);
    }

    private IEnumerator Animate(Vector3 start)
    {
        var count = _settings.ParticlesAmount;
        // The ring is divided evenly: 8 particles stand 45 degrees apart, each at its own drawn
        // distance. ToList matters because enumerating the query again would create a second set.
        var particles = Enumerable.Range(0, count)
            .Select(i => Quaternion.Euler(0, 0, 360f / count * i) * Vector3.UnitY * Draw(_settings.SpreadDistanceRange))
            .OrderByDescending(offset => offset.LengthSquared())
            .Select(offset => Spread(start, offset))
            .ToList();
        yield return new WaitForSeconds(_settings.FlyingDelay);

        var target = _view.Transform.InverseTransformPoint(_gemsCounter.IconPosition).XY;
        // The nearest gem leaves first, judged by where the particles are when the loop starts.
        foreach (var particle in particles.OrderBy(particle => Vector2.DistanceSquared(particle.Position.XY, target)))
        {
            // A spread still running would fight the flight over the same position.
            particle.StopAllRoutines();
            particle.StartRoutine(Fly(particle, target));
            yield return new WaitForSeconds(_settings.FlyingStep);
        }

        // Keeps the particles until the last flight has ended.
        yield return new WaitForSeconds(_settings.FlyingStep * count + _settings.FlyingTime);
        _factory.Dispose(particles);
    }

    private RewardParticleView Spread(Vector3 start, Vector3 offset)
    {
        var particle = _factory.Create();
        var duration = Draw(_settings.SpreadDurationRange);
        particle.Transform.LocalPosition = start;
        particle.StartRoutine(Tweener.Tween(duration, Easing.GetEasingMethod(_settings.SpreadEasing), progress =>
            particle.Transform.LocalPosition = start + offset * progress));
        return particle;
    }

    private IEnumerator Fly(RewardParticleView particle, Vector2 target)
    {
        var (start, ease) = (particle.Position, Easing.GetEasingMethod(_settings.FlyingEasing));
        // If the ease gives 0.25 at half time, the gem has covered a quarter of the way in x and
        // half in y.
        yield return Tweener.Tween(_settings.FlyingTime, progress => particle.Transform.LocalPosition =
            new(Maths.Lerp(start.X, target.X, ease(progress)), Maths.Lerp(start.Y, target.Y, progress), 0));
        particle.Hide();
        DispatchEvent(GameEvents.CounterTick);
    }
}

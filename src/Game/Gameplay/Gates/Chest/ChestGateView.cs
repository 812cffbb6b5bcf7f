/*
 * Holds a chest gate's level data and the parts that its effects move. Redraw pushes the two
 * stored values into the counter and the label, and GetData reads them back as a level entry. The
 * hero's contact is passed to the base class in each physics step, while the scales, gems and
 * fireworks wait for calls from outside.
 */
namespace Game.Views.Gameplay;

/// <summary>A chest on the road that opens to keys and pays gems.</summary>
internal sealed class ChestGateView : ChargeableGateGeneric<ChestGateLevelData>, IRedrawable, ITriggerStay
{
    private const int RewardsRoundFactor = 5;
    private const string TextFormat = "<sprite=0>{0}";

    [Redrawable] internal int _capacityInternal = 1;
    [Redrawable] internal int _rewards = 15;
    internal required Label _rewardsText;
    internal required Transform _chestTransform;
    internal required SceneObject _gemsContainer;
    internal required GemParticleView[] _gems;
    internal required ParticleSystem[] _fireworksFX;

    public int Rewards => _rewards;
    public IReadOnlyList<GemParticleView> Gems => _gems;

    public override CollectableType ThrowableType => CollectableType.Key;

    /// <summary>The reward is rounded to a multiple of five.</summary>
    public void SetRewards(int rewards)
    {
        // The cast keeps the fraction for rounding: 18 / 5 is 3.6 and gives 20, where integer
        // division would give 15. 17 gives 15, and 2 gives 0. GetData returns this rounded value
        // from then on.
        _rewards = Maths.RoundToInt((float)rewards / RewardsRoundFactor) * RewardsRoundFactor;
        _rewardsText.Text = string.Format(TextFormat, _rewards);
    }

    /// <summary>
    /// Restores the looks only; the key count is refilled by ResetCounter.
    /// </summary>
    public void ResetState()
    {
        _gemsContainer.Hide();
        SetChestScale(1);
        SetRewardsScale(1);
        _chestTransform.SceneObject.Show();
    }

    public void SetChestScale(float scale) => _chestTransform.SetScale(scale);

    public void SetRewardsScale(float scale) => _rewardsText.Transform.SetScale(scale);

    public void ShowGems() => _gemsContainer.Show();

    public void PlayFireworksFX()
    {
        foreach (var fireworks in _fireworksFX)
            fireworks.Play();
    }

    public override ChestGateLevelData GetData() => new(Transform.Position, Transform.Rotation, _capacityInternal, _rewards);

    public void Redraw()
    {
        SetChargeCapacity(_capacityInternal);
        SetRewards(_rewards);
    }

    public void OnTriggerStay(Collider other) => RaiseTriggeredIfHero(other.SceneObject);
}
